/*
 * Close hides the pop-ups, readies some of them for their next showing and enables the drop
 * button.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// The counter's Next: the pop-ups go and the drop button works again.
public sealed class GalleryCounterNext : Behaviour
{
    public Entity[] Popups = Array.Empty<Entity>();
    public Button? DropButton;

    public void Close()
    {
        foreach (var p in Popups) p.SetActive(false);
        // Only the first pop-up is shrunk, so the order in Popups matters.
        if (Popups.Length > 0) Popups[0].Transform.LocalScale = new System.Numerics.Vector3(0.01f, 0.01f, 1f);
        foreach (var e in Popups)
            if (e.Name == "LevelCompletePopUp" && e.Transform.ChildCount > 2) e.Transform.GetChild(2).Owner.SetActive(true);
        if (DropButton != null) DropButton.Interactable = true;
    }
}
