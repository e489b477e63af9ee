using Scoopville.Engine;

namespace Scoopville.Tests.Game.Race;

// The template menu scenes opened through the driver, with the few things their tests share:
// typing into the code box, counting a clip's voices, waiting out set B's loading card.
public static class TemplateKit
{
    // Set A after its reload on entry; `store` runs on a fresh store first.
    public static GameHost OpenA(Action<SettingsStore>? store = null, bool dev = true)
    {
        var game = TestGame.Start(dev: dev);
        store?.Invoke(game.Store);
        game.Load("CarTemplateA");
        game.Frames(3);
        return game;
    }

    // Set B, past its loading card unless asked to stay on it.
    public static GameHost OpenB(Action<SettingsStore>? store = null, bool pastLoading = true)
    {
        var game = TestGame.Start();
        store?.Invoke(game.Store);
        game.Load("CarTemplateB");
        game.Frames(2);
        if (pastLoading) game.Seconds(5.2f);
        return game;
    }

    // A store where set A's first run is over, with these coins.
    public static Action<SettingsStore> Settled(int coins, Action<SettingsStore>? more = null) => s =>
    {
        s.SetString("FirstRun", "True");
        s.SetInt("Coins", coins);
        s.SetInt("Car0", 3);
        s.SetInt("Level0", 3);
        more?.Invoke(s);
    };

    // Clicks the one shown object that a name or a path from anywhere ("CarsPanelA/NextA") names,
    // the way a playthrough does, and gives what it opened its first frame.
    public static void Press(GameHost game, string path)
    {
        var found = new List<Entity>();
        game.World.FindAll(path, found);
        found.RemoveAll(e => !e.ActiveInTree);
        Assert.True(found.Count == 1, $"{found.Count} shown objects are {path}");
        var at = game.World.System<PointerRouter>().ScreenPointOf(found[0]) ?? throw new InvalidOperationException(path + " has nothing to press");
        game.ClickAt(at);
        game.Step();
    }

    public static int Playing(GameHost game, string clip) => game.World.System<AudioSystem>().CountPlaying(clip);

    // Types on the keyboard as a child would: capitals with Left Shift held.
    public static void Type(GameHost game, string text)
    {
        foreach (char c in text)
        {
            bool upper = char.IsUpper(c);
            if (upper) game.HoldKey(Key.LeftShift);
            game.Tap(KeyFor(char.ToLowerInvariant(c)));
            if (upper) game.LiftKey(Key.LeftShift);
        }
    }

    static Key KeyFor(char c) => c switch
    {
        >= 'a' and <= 'z' => Key.A + (c - 'a'),
        >= '0' and <= '9' => Key.D0 + (c - '0'),
        ' ' => Key.Space,
        _ => throw new ArgumentException("no key types " + c),
    };
}
