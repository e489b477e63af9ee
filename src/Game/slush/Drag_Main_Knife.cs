using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Slush;

// The chef's knife of the apple and the berry. Picked up, the blade and the bar of the current
// cut show in place of the lying knife; let go, it goes back where it lay and the unfinished
// cut's slices are thrown away.
public sealed class Drag_Main_Knife : PointerDrag
{
    public Entity? loading_bar_1, loading_bar_2;
    public Entity?[] loading_bar_1_piece = Array.Empty<Entity?>(), loading_bar_2_piece = Array.Empty<Entity?>();
    public Entity? Drag_knife_1, Drag_knife_2;
    public Entity? Knife_Drag;   // the knife lying on the board

    protected override void Pressed()
    {
        var gm = GameManager_N.Instance;
        gm.is_old_position = Transform.Position;
        switch (gm.loading_task)
        {
            case 1: Hold(loading_bar_1, Drag_knife_1); break;
            case 2: Hold(loading_bar_2, Drag_knife_2); break;
        }
    }

    protected override void Released()
    {
        var gm = GameManager_N.Instance;
        Transform.Position = gm.is_old_position;
        switch (gm.loading_task)
        {
            case 1: LetGo(loading_bar_1, Drag_knife_1, loading_bar_1_piece); break;
            case 2: LetGo(loading_bar_2, Drag_knife_2, loading_bar_2_piece); break;
        }
    }

    void Hold(Entity? bar, Entity? blade)
    {
        bar?.SetActive(true);
        blade?.SetActive(true);
        Knife_Drag?.SetActive(false);
    }

    // The knife lies in sight again after either cut.
    void LetGo(Entity? bar, Entity? blade, Entity?[] markers)
    {
        bar?.SetActive(false);
        blade?.SetActive(false);
        Knife_Drag?.SetActive(true);
        Knife_Coll_1.ResetMarkers(markers);
        GameManager_N.Instance.loading_count = 0;
    }
}
