using Scoopville.Engine;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.Parlour;

// The home loaded straight away, the store seeded first; `answered` closes the privacy card
// for good, as a returning player has.
static class MenuHome
{
    public static GameHost Start(Action<SettingsStore>? seed = null, bool answered = true, string? folder = null)
    {
        var game = TestGame.Start(dataFolder: folder);
        if (answered) Answered(game.Store);
        seed?.Invoke(game.Store);
        game.Load(HomeScene.Name);
        game.Frames(2);
        return game;
    }

    public static void Answered(SettingsStore s) { s.SetInt("privacy", 1); s.SetInt("isFirstTimeInGame", 1); }
}
