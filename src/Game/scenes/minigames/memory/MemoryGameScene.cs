/*
 * Builds the scene a level is played in: it creates the GameManager1 that runs the board, gives it
 * a card template and sounds, and lays the interface around it. Build makes the manager before the
 * top bar, because the countdown reports to it, and the event handler before the buttons that call
 * it. Backdrop and dialogs are added last so that they lie over the board. Nothing is played here;
 * the scripts attached to these entities do that.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.MiniGames.Memory;
using Timer = Scoopville.Game.MiniGames.Memory.Timer;

namespace Scoopville.Game.SceneBuilders;

// "Game": the board. Along the top the level, the pack's title and the countdown, with the menu
// and restart buttons in the corners; the grid of cards in the middle between the previous- and
// next-level arrows; over it the backdrop and the win and time-out dialogs.
public static class MemoryGameScene
{
    public const string Name = MemorySceneNames.Game;

    public static void Build()
    {
        var ui = MemoryKit.Open("GameCanvas", cameraSpace: true);
        var board = new Entity("GameScene").Add<GameManager1>();
        // The manager gets one template instead of ready-made cards, so a change in Cell reaches
        // whatever it copies.
        board.cellTemplate = Cell();
        board.correctSFX = MemorySounds.Ding;
        board.worngSFX = MemorySounds.Wrong;
        board.completedSFX = MemorySounds.Completed;
        board.levelLockedSFX = MemorySounds.Locked;

        ui.Image("Grid", at: (0, -40), size: (1280, 800), color: new Color(1f, 1f, 1f, 0.35f));
        TopBar(ui, board);
        // The back key leads to the level list. The same handler serves the arrows, the corner
        // buttons and both dialogs.
        var events = MemoryKit.Events(MemorySceneNames.Levels);
        Arrow(ui, "BackButton", "Prev", -840f).OnClick(events, nameof(UIEvents.GameBackButtonEvent));
        Arrow(ui, "NextButton", "Next", 840f).OnClick(events, nameof(UIEvents.GameNextButtonEvent));
        MemoryKit.Round(ui, "MenuButton", "Menu", (-840, 430), 150f).OnClick(events, nameof(UIEvents.GameMenuButtonEvent));
        MemoryKit.Round(ui, "RefreshButton", "Refresh", (840, 430), 150f).OnClick(events, nameof(UIEvents.GameRefreshButtonEvent));

        MemoryKit.Backdrop(ui);
        MemoryWinDialog.Build(ui, events);
        TimeOut(ui, events);
    }

    static void TopBar(InterfaceBuilder ui, GameManager1 board)
    {
        var level = ui.Panel("LevelPill", at: (-500, 440), size: (300, 100), art: MemoryArt.Pill);
        MemoryKit.Label(level, "Level", "", (0, 0), (280, 90), 56);
        MemoryKit.Label(ui, "MissionTitle", "", (0, 440), (600, 120), 74);
        var time = ui.Panel("TimePill", at: (500, 440), size: (340, 100), art: MemoryArt.Pill);
        var text = MemoryKit.Label(time, "Time", "", (0, 0), (320, 90), 54);
        // The timer sits on the entity that carries the time text and reports to the board's
        // entity by method name; nameof keeps that name right when OnTimeOut is renamed.
        var timer = text.Owner.Add<Timer>();
        timer.receiver = board.Owner;
        timer.timeOutCallBack = nameof(GameManager1.OnTimeOut);
    }

    // Only the arrows' alpha says whether they lead anywhere.
    static Button Arrow(InterfaceBuilder ui, string name, string icon, float x)
    {
        var b = MemoryKit.Round(ui, name, icon, (x, -40), 170f);
        b.DimmedTint = Color.White;
        return b;
    }

    // A card: its frame, the picture ("Content") and the shine ("Blured") that flashes as it turns.
    static Entity Cell()
    {
        var cell = Entity.Template("GridCell");
        cell.Tag = GridCell.CellTag;
        cell.Add<RectLayout>();
        var frame = cell.Add<Image>();
        frame.Sprite = ArtKit.Sprite(MemoryArt.Frame(0));
        cell.Add<Button>();
        cell.Add<GridCell>();
        var inside = new InterfaceBuilder(cell);
        var content = inside.Image("Content", art: MemoryArt.Back);
        content.PreserveAspect = true;
        Inset(content.Layout, 0.1f);
        var shine = inside.Image("Blured", art: MemoryArt.Shine, color: new Color(1f, 1f, 1f, 0f));
        // The smaller margin makes the shine 88% of the card wide and the picture 80%, so the
        // flash reaches past the picture's edges.
        Inset(shine.Layout, 0.06f);
        // Opacity climbs to 0.9 in the first 0.1 s and is gone by 0.3 s, while the width springs
        // from 0.3 to 1.05 and settles at 1, like a card swinging round.
        KeyedClip Flash(string name) => new KeyedClip(name, 0.3f)
            .Linear("", ClipProperty.ColorA, (0f, 0f), (0.1f, 0.9f), (0.3f, 0f))
            .Linear("", ClipProperty.ScaleX, (0f, 0.3f), (0.1f, 1.05f), (0.3f, 1f));
        // Setting isRunning plays Open, which then waits, already transparent, until the flag
        // clears. Close flashes once more and drops to Rest when it ends, or goes straight back to
        // Open if the flag is set again first.
        var g = new AnimationGraph("CardShine").Bool("isRunning");
        g.State("Rest", new KeyedClip("Rest", 0.01f).Linear("", ClipProperty.ColorA, (0f, 0f)));
        g.State("Open", Flash("Open"));
        g.State("Close", Flash("Close"));
        g.Transition("Rest", "Open").When("isRunning");
        g.Transition("Open", "Close").WhenNot("isRunning");
        g.Transition("Close", "Rest").AtExit(1f);
        g.Transition("Close", "Open").When("isRunning");
        shine.Owner.Add<StateAnimator>().Graph = g;
        return cell;
    }

    // Stretches a child over its parent less a margin on each side (a fraction of the parent).
    static void Inset(RectLayout layout, float margin)
    {
        // With a margin of 0.1 the anchors run from 0.1 to 0.9 of the parent. Zero size and offset
        // add nothing to that, so the child keeps its proportion whatever size the card is given.
        layout.AnchorMin = new Vector2(margin, margin);
        layout.AnchorMax = new Vector2(1f - margin, 1f - margin);
        layout.SizeDelta = Vector2.Zero;
        layout.AnchoredPosition = Vector2.Zero;
    }

    static void TimeOut(InterfaceBuilder ui, UIEvents events)
    {
        var (dialog, panel) = MemoryKit.Dialog(ui, "TimeOutDialog", (900, 620));
        MemoryKit.Label(panel, "TimeOutTitle", "Time's up!", (0, 200), (800, 140), 96);
        panel.Image("TimeOutClock", at: (0, 40), size: (180, 180), art: MemoryArt.Clock);
        MemoryKit.Wide(panel, "TimeOutRetry", "Retry", "Green", (-200, -170), (320, 140)).OnClick(events, nameof(UIEvents.TimeOutRetryButtonEvent));
        // This shares the corner menu button's handler, whereas retry has its own, separate from
        // the refresh button's.
        MemoryKit.Wide(panel, "TimeOutMenu", "Menu", "Purple", (200, -170), (320, 140)).OnClick(events, nameof(UIEvents.GameMenuButtonEvent));
        // The clips find their targets by the paths "Panel" and "Panel/Card", the names
        // MemoryKit.Dialog gives its objects, so renaming those breaks the animation.
        dialog.Add<StateAnimator>().Graph = MemoryKit.Toggle("TimeOutDialog", "Running", MemoryKit.PopIn("TimeOut"), MemoryKit.Off("TimeOut"));
        // The builder returned by Dialog stands for the card, so this is the card's image and not
        // the clear sheet's.
        dialog.Add<TimeOutDialog>().timeOutDialogSpriteImage = panel.Parent.Get<Image>();
    }
}
