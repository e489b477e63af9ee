using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Race;

namespace Scoopville.Game.SceneBuilders;

// The name plate above a cart: a white label with the name, the "You" arrow (the child's cart)
// or a flag (a rival), and the crown the leader wears. It sits under a cart's body at (-8, 20)
// and scale 2, so its own units are a fifth of a world unit.
public static class RacePlate
{
    const float Unit = 5f;

    // The plate on the child's cart.
    public static Entity Build(Entity parent, string name) => Fill(new Entity(name, parent));

    // The rivals' plate, copied onto each rival as it arrives.
    public static Entity Template() => Fill(Entity.Template("racing_Set"));

    static Entity Fill(Entity plate)
    {
        RaceCartArt.Define();
        plate.Transform.LocalPosition = MultiPlayer_Controller.PlateAt;
        plate.Transform.LocalScale = new Vector3(MultiPlayer_Controller.PlateScale, MultiPlayer_Controller.PlateScale, 1f);
        // The plate's left corner sits behind the van's middle; its pieces move back over it.
        var over = new Vector2(0.8f, 0f);
        var back = Piece(plate, "PlateBack", "PlateBack", over, 0.8f, 15);
        var label = new Entity("PlateName", plate);
        label.Transform.LocalPosition = new Vector3((over + new Vector2(0.1f, 0f)) * Unit, 0f);
        var text = label.Add<WorldText>();
        text.FontSize = 0.34f * Unit;
        text.Size = new Vector2(1.7f, 0.5f) * Unit;
        text.Color = Color.Hex("#4A2A7A");
        text.SortingOrder = 15;
        var flag = Piece(plate, "PlateFlag", RaceCartArt.Flag(0), over + new Vector2(-0.75f, 0.05f), 0.5f, 15);
        var you = Piece(plate, "PlateYou", "PlateYou", over + new Vector2(0f, 0.62f), 0.75f, 15);
        var crown = Piece(plate, "PlateCrown", "RaceCrown", over + new Vector2(0f, 1.1f), 0.55f, 20);
        crown.SetActive(false);
        var r = plate.Add<Race_Manager>();
        r.flag = flag.Get<SpriteRenderer>();
        r.flag_Sprite = RaceFlagArt.Sprites();
        r.Crown = crown;
        r.playerPoint = you;
        r.nameText = text;
        r.plateBack = back.Get<SpriteRenderer>();
        return plate;
    }

    static Entity Piece(Entity plate, string name, string art, Vector2 at, float scale, int order)
    {
        var e = new Entity(name, plate);
        e.Transform.LocalPosition = new Vector3(at * Unit, 0f);
        e.Transform.LocalScale = new Vector3(scale * Unit, scale * Unit, 1f);
        var r = e.Add<SpriteRenderer>();
        r.Sprite = ArtKit.Sprite(art);
        r.SortingOrder = order;
        return e;
    }
}
