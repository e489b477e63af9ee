using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.SceneBuilders;

// Small helpers that let scene builders read like a description of the scene.
public static class SceneKit
{
    // A sprite of the art kit at a position in its parent (the world when none), uniformly
    // scaled, in a sorting order.
    // The scene's "Sound_Manager": the shared sound-effect player with the game's clips.
    public static Sound_Effect SoundManager()
    {
        var sound = new Entity("Sound_Manager");
        sound.Add<AudioSource>();
        var effects = sound.Add<Sound_Effect>();
        FrameSounds.Fill(effects);
        return effects;
    }

    public static Entity Sprite(string name, string art, float x, float y, float scale = 1f, int order = 0, Entity? parent = null)
    {
        var e = new Entity(name, parent);
        e.Transform.LocalPosition = new Vector3(x, y, 0);
        e.Transform.LocalScale = new Vector3(scale, scale, 1);
        var r = e.Add<SpriteRenderer>();
        r.Sprite = ArtKit.Sprite(art);
        r.SortingOrder = order;
        return e;
    }

    // A big art button with a white label of the given size.
    public static Button LabelledButton(InterfaceBuilder ui, string name, string label, (float x, float y) at, (float w, float h) size, string art, float fontSize = 32)
    {
        var b = ui.Button(name, at: at, size: size, art: art, label: label);
        var t = b.Owner.Transform.Find(name + "Label")!.Owner.Get<Text>()!;
        t.FontSize = fontSize;
        t.Color = Color.White;
        t.Align = TextAlign.MiddleCenter;
        return b;
    }
}
