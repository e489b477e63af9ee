using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.Frame;

public class KitGalleryTests
{
    static readonly string[] Effects =
    {
        "iTweenMoveHelper", "iTweenRotateHelper", "iTweenScaleHelper", "MoveTo",
        "arrowneweffect", "DownArrowEffect", "LeftArrowEffect", "rightarrow", "niddle", "niddleNew", "CranEffect", "ButtonEffect",
        "rotateMyOBj", "LoopRotate", "Rotation", "hearteffect", "ScaleBtnEffect", "jellyeffect",
        "FillUp", "FillDown", "FillUpFast", "filAmountBothOrigen", "BlinkEffect", "bgScrollling", "TreeEffect", "TreeEffectForThree", "TextEnable",
        "dg", "dg2", "Marker_Script_f", "NewClass", "Indi1", "scenefinish",
    };

    [Fact]
    public void The_effects_page_has_a_working_tile_for_every_effect()
    {
        using var game = TestGame.Start(KitGallery.Name);
        game.Click("Page_Effects");
        game.Seconds(3f);
        var present = new HashSet<string>();
        foreach (var c in Entity.FindAllOfType<Component>()) present.Add(c.GetType().Name);
        foreach (var name in Effects)
        {
            Assert.Contains(name, present);
            Assert.NotNull(game.Find("Tile_" + name));
        }
        // The wheel spins, the marker has been hit, the task-done button brings "next" in.
        Assert.True(game.Find("LoopWheel")!.Transform.Angle < -100f);
        Assert.False(game.Get<SpriteRenderer>("Marker_icon").Enabled);
        game.Click("TaskDone_scenefinish");
        game.Seconds(1.1f);
        Assert.Equal(-1.14f, game.Find("next")!.Transform.Position.Y, 1);
        Assert.Equal(0, game.World.GuardedExceptions);
        game.Click("GalleryBack");
        game.Step();
        Assert.Equal(HomeScene.Name, game.Scene);
    }
}
