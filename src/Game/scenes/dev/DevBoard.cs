using Scoopville.Engine;
using Scoopville.Game.Dev;

namespace Scoopville.Game.SceneBuilders;

// "DevBoard": a plain list of big buttons, "Open_" + name, one for each developer scene put on
// the board (Add), and "DevBack" to the home. Only scenes registered as developer scenes show.
public static class DevBoard
{
    public const string Name = "DevBoard";
    static readonly List<string> entries = new();

    // Puts a developer scene on the board; later scenes add theirs after registering.
    public static void Add(string scene) { lock (entries) if (!entries.Contains(scene)) entries.Add(scene); }

    public static IReadOnlyList<string> Scenes
    {
        get
        {
            var list = new List<string>();
            lock (entries)
                foreach (var n in entries)
                    if (SceneRegistry.ByName(n) is { Developer: true }) list.Add(n);
            return list;
        }
    }

    public static void Build()
    {
        var ui = SceneKit.Open("DevCanvas", CanvasSpace.Overlay, background: Color.Hex("#FFF4D6"), sounds: false,
            reference: (1280, 720), art: Art.StarterArt.Define);
        var menu = new Entity("DevMenu").Add<DevMenu>();
        var title = ui.Text("DevTitle", "Developer scenes", at: (0, 290), size: (900, 90), fontSize: 64, color: Color.Hex("#7A3A00"));
        var names = Scenes;
        for (int i = 0; i < names.Count; i++)
        {
            // Two columns of wide buttons, top down.
            float x = names.Count == 1 ? 0 : (i % 2 == 0 ? -300 : 300), y = 160 - (i / 2) * 130;
            var b = DevKit.BigButton(ui, "Open_" + names[i], names[i], (x, y), (540, 110), "ButtonBlue", 44);
            b.OnClick(menu, nameof(DevMenu.Open), names[i]);
        }
        DevKit.BigButton(ui, "DevBack", "Back", (-520, -290), (220, 100), "ButtonPink", 44).OnClick(menu, nameof(DevMenu.Back));
    }
}
