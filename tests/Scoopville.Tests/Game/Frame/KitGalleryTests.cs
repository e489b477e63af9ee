/*
 * Runs the KitGallery scene in a test game, pressing its buttons by entity name, letting game time
 * pass and then reading component state back. One test compares layout rectangles, on the screen
 * and between the level-complete card and its button. The other opens the effects page and matches
 * a list of type names against the live components and their tiles. Entity lookups and Camera.Main
 * are static, so they are read while the game that each test starts is still open.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.Frame;

public class KitGalleryTests
{
    /// <summary>
    /// Matched as exact, case-sensitive text twice: against the component's type name and as the
    /// ending of a "Tile_" entity name. Renaming a class or a tile therefore means editing this
    /// list as well.
    /// </summary>
    static readonly string[] Effects =
    {
        "iTweenMoveHelper", "iTweenRotateHelper", "iTweenScaleHelper", "MoveTo",
        "arrowneweffect", "DownArrowEffect", "LeftArrowEffect", "rightarrow", "niddle", "niddleNew", "CranEffect", "ButtonEffect",
        "rotateMyOBj", "LoopRotate", "Rotation", "hearteffect", "ScaleBtnEffect", "jellyeffect",
        "FillUp", "FillDown", "FillUpFast", "filAmountBothOrigen", "BlinkEffect", "bgScrollling", "TreeEffect", "TreeEffectForThree", "TextEnable",
        "dg", "dg2", "Marker_Script_f", "NewClass", "Indi1", "scenefinish",
    };

    // The buttons down the left stand wholly on the screen, every tile's name fits inside its own
    // tile, and the level-complete page's "Again!" stands clear of the panel once it has landed.
    [Fact]
    public void Buttons_and_names_stay_in_view_and_again_clear_of_the_panel()
    {
        using var game = TestGame.Start(KitGallery.Name);
        game.Step();
        var screen = new Box(0, 0, Screen.Width, Screen.Height);
        foreach (var button in Entity.FindAllOfType<Button>().Where(b => b.Owner.Name.StartsWith("Page_") || b.Owner.Name is "GalleryBack"))
        {
            // The box has straight edges, so testing its two opposite corners covers the whole
            // button.
            var r = button.Owner.Get<RectLayout>()!.ScreenRect;
            Assert.True(screen.Contains(r.Min) && screen.Contains(r.Max), $"{button.Owner.Name} at {r} off the screen");
        }
        foreach (var label in Entity.FindAllOfType<WorldText>().Where(t => t.Owner.Name.StartsWith("Label_")))
            Assert.True(TextMetrics.Measure(label.Content, label.FontSize).X <= label.Size.X + 1e-3f, $"\"{label.Content}\" wider than its tile");

        game.Click("Page_LevelComplete");
        // The card has to land first; bounds read earlier would describe it in mid-flight.
        game.Seconds(2f);
        var again = game.Get<RectLayout>("LevelCompleteAgain").ScreenRect;
        Assert.True(screen.Contains(again.Min) && screen.Contains(again.Max));
        Assert.True(game.Get<SpriteRenderer>("LevelCompleteCard").TryGetBounds(out var card));
        var cam = Camera.Main!;
        // The card is measured in world units and the button in screen units, so the card's
        // corners are converted before comparing.
        var (lo, hi) = (cam.WorldToScreen(card.Min), cam.WorldToScreen(card.Max));
        // One box wholly past any single side of the other is enough; edges that just touch do not
        // count as apart.
        bool apart = again.X > hi.X || again.Max.X < lo.X || again.Y > hi.Y || again.Max.Y < lo.Y;
        Assert.True(apart, $"Again! at {again} under the panel from {lo} to {hi}");
        // The router may hit a child of the button, so the climb to the parent Button finds the
        // one that would take the press.
        Assert.Equal("LevelCompleteAgain", game.World.System<PointerRouter>().HitAt(again.Center)!.GetInParent<Button>()!.Owner.Name);
    }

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
        // Compared at one decimal place, so -1.14 is matched as -1.1.
        Assert.Equal(-1.14f, game.Find("next")!.Transform.Position.Y, 1);
        Assert.Equal(0, game.World.GuardedExceptions);
        game.Click("GalleryBack");
        game.Step();
        Assert.Equal(HomeScene.Name, game.Scene);
    }
}
