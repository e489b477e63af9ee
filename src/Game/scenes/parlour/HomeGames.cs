using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.SceneBuilders;

// The home's row of big round game buttons along the top, under the music hint, clear of the coin
// bar and the grown-ups' corner. Four places, left to right; each game fills its own place with
// one line in its registration (HomeGames.Add), and a place no game has filled stays empty.
public static class HomeGames
{
    public static readonly string[] Places = { "GamesSlush", "GamesRace", "GamesClaw", "GamesMini" };

    // Place centres on the home's 1920 x 1080 canvas.
    const float FirstX = -60f, StepX = 195f, Y = 150f, Size = 160f;

    sealed record Game(string Icon, string Label, string Scene, Action DefineArt);
    static readonly Dictionary<string, Game> games = new(StringComparer.Ordinal);

    public static void Add(string name, string icon, string label, string scene, Action defineArt)
    {
        if (Array.IndexOf(Places, name) < 0) throw new ArgumentException("No place on the home for " + name, nameof(name));
        games[name] = new Game(icon, label, scene, defineArt);
    }

    public static void Build()
    {
        var ui = SceneKit.Canvas("GamesCanvas", CanvasSpace.Overlay, sortOrder: 11);
        for (int i = 0; i < Places.Length; i++)
        {
            if (!games.TryGetValue(Places[i], out var game)) continue;
            game.DefineArt();
            var b = ui.Button(Places[i], at: (FirstX + i * StepX, Y), size: (Size, Size), art: game.Icon);
            // The name on a yellow plate under the button, readable on the sky.
            var plate = new InterfaceBuilder(b.Owner).Image(Places[i] + "Plate", at: (0, -Size * 0.62f), size: (190, 62), art: "ButtonYellow");
            new InterfaceBuilder(plate.Owner).Text(Places[i] + "Label", game.Label, at: (0, 3), size: (180, 56), fontSize: 42, color: Color.Hex("#7A3A00"));
            var load = b.Owner.Add<LoadScene>();
            load._SceneName = game.Scene;
            b.OnClick(load, nameof(LoadScene.LoadNextScene));
        }
    }
}
