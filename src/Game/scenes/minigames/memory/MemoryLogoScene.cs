using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.MiniGames.Memory;

namespace Scoopville.Game.SceneBuilders;

// "MemoryLogo": two face-down cards flip one after the other to show matching hearts, the name
// "Find the Pairs" appears, and after five seconds the game's menu opens.
public static class MemoryLogoScene
{
    public const string Name = MemorySceneNames.Logo;

    public static void Build()
    {
        var ui = MemoryKit.Open("LogoCanvas");
        FlipCard(ui, "LogoCardLeft", -170f, 0.8f);
        FlipCard(ui, "LogoCardRight", 170f, 1.5f);
        var title = MemoryKit.Label(ui, "LogoTitle", "Find the Pairs", (0, -250), (1400, 180), 130);
        var appear = new KeyedClip("TitleAppear", 2.6f)
            .Linear("", ClipProperty.ColorA, (0f, 0f), (2f, 0f), (2.6f, 1f))
            .Scale("", (0f, new Vector3(0.7f, 0.7f, 1f)), (2f, new Vector3(0.7f, 0.7f, 1f)), (2.4f, new Vector3(1.08f, 1.08f, 1f)), (2.6f, Vector3.One));
        var g = new AnimationGraph("LogoTitle");
        g.State("Appear", appear);
        title.Owner.Add<StateAnimator>().Graph = g;
        new Entity("Logo").Add<Logo>();
    }

    // A card that shows its purple back, then turns over (squeezed flat and opened again) to a heart.
    static void FlipCard(InterfaceBuilder ui, string name, float x, float turnAt)
    {
        var card = ui.Image(name, at: (x, 110), size: (300, 300), art: MemoryArt.Frame(1));
        var face = new InterfaceBuilder(card.Owner).Image("Face", size: (240, 240), art: MemoryArt.Back);
        face.PreserveAspect = true;
        var flip = new KeyedClip(name + "Flip", turnAt + 1.4f)
            .Linear("", ClipProperty.ScaleX, (0f, 1f), (turnAt, 1f), (turnAt + 0.2f, 0f), (turnAt + 0.4f, 1f))
            .Sprites("Face", (0f, ArtKit.Sprite(MemoryArt.Back)), (turnAt + 0.2f, ArtKit.Sprite(MemoryArt.Hearts)))
            .Scale("", (turnAt + 1f, Vector3.One), (turnAt + 1.2f, new Vector3(1.1f, 1.1f, 1f)), (turnAt + 1.4f, Vector3.One));
        var g = new AnimationGraph(name);
        g.State("Flip", flip);
        card.Owner.Add<StateAnimator>().Graph = g;
    }
}
