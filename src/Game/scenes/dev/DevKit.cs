using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// Shared look of the developer scenes: big labelled art buttons.
public static class DevKit
{
    public static Button BigButton(InterfaceBuilder ui, string name, string label, (float x, float y) at, (float w, float h) size, string art, float fontSize = 32) =>
        ui.Button(name, at: at, size: size, art: art, label: label, style: new(fontSize, Color.White));
}
