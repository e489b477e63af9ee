using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// The order scene's sticker shelf: each gift shows its padlock (child 1) while not owned, and
// the claim and free-gift buttons hide once every gift is owned, so nothing is charged and no
// video is watched for an empty draw.
public sealed class GiftShelf : Behaviour
{
    public Entity[] Items = Array.Empty<Entity>();   // child 0 the picture, child 1 the padlock
    public Entity? ClaimButton, VideoButton;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        bool anyLeft = false;
        foreach (var item in Items)
        {
            if (item.Transform.ChildCount < 2) continue;
            var name = item.Transform.GetChild(0).Owner.Get<Image>()?.Sprite?.Name ?? "";
            bool owned = Store.GetInt(name) != 0;
            item.Transform.GetChild(1).Owner.SetActive(!owned);
            anyLeft |= !owned;
        }
        ClaimButton?.SetActive(anyLeft);
        VideoButton?.SetActive(anyLeft);
    }
}
