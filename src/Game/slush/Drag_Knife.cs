using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Slush;

// One of the banana's two knives, one for each cut: picked up it shows its cut's bar; let go it
// goes back and the unfinished cut's slices are thrown away.
public sealed class Drag_Knife : PointerDrag
{
    public Entity? Loading_Bar;
    public Entity?[] Loading_Bar_Piece = Array.Empty<Entity?>();

    protected override void Pressed()
    {
        GameManager_N.Instance.is_old_position = Transform.Position;
        Loading_Bar?.SetActive(true);
    }

    protected override void Released()
    {
        Transform.Position = GameManager_N.Instance.is_old_position;
        Knife_Coll_1.ResetMarkers(Loading_Bar_Piece);
        GameManager_N.Instance.loading_count = 0;
        Loading_Bar?.SetActive(false);
    }
}
