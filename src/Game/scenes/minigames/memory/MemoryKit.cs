using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.MiniGames.Memory;

namespace Scoopville.Game.SceneBuilders;

// The pieces every memory scene is made of: the opening with its sky, text styles, round and
// wide buttons, the scene's event handler with its back key, the sound sources, the backdrop and
// the dialog animations.
public static class MemoryKit
{
    public static readonly Color Ink = Color.Hex("#4A1A8A");

    // The scene's opening and its sky; in camera space where world effects (confetti) show over the interface.
    public static InterfaceBuilder Open(string canvas, bool cameraSpace = false)
    {
        var ui = SceneKit.Open(canvas, cameraSpace ? CanvasSpace.Camera : CanvasSpace.Overlay, art: MemoryArt.Define,
            background: Color.Hex("#C9B8FF"), sounds: false);
        ui.Image("Sky", size: (1920, 1080), art: MemoryArt.Sky).Layout.Stretch();
        return ui;
    }

    // Text in the game's ink, centred in its box.
    public static Text Label(InterfaceBuilder ui, string name, string text, (float x, float y) at, (float w, float h) size, float fontSize, Color? color = null) =>
        ui.Caption(name, text, new LabelStyle(fontSize, color ?? Ink, at, size));

    // A round picture button with a caption below it when given.
    public static Button Round(InterfaceBuilder ui, string name, string icon, (float x, float y) at, float size = 170f, string? caption = null) =>
        ui.Button(name, at: at, size: (size, size), art: MemoryArt.Round(icon),
            label: caption, style: new LabelStyle(44, Ink, at: (0, -size / 2f - 34f), box: (360, 60)));

    public static Button Wide(InterfaceBuilder ui, string name, string label, string colour, (float x, float y) at, (float w, float h)? size = null)
    {
        var (w, h) = size ?? (340f, 128f);
        return ui.Button(name, at: at, size: (w, h), art: MemoryArt.Wide(colour), label: label,
            style: new LabelStyle(52, Color.White, at: (0, 4), box: (w - 30, h - 20)));
    }

    // The scene's button handler and its back key, which loads `back`.
    public static UIEvents Events(string back)
    {
        var e = new Entity("UIEvents");
        var events = e.Add<UIEvents>();
        e.Add<EscapeEvent>().sceneName = back;
        return events;
    }

    // The two sound sources kept across the game's scenes: music, then effects.
    public static void Sound()
    {
        var e = new Entity(AudioSources.ObjectName);
        var music = e.Add<AudioSource>();
        music.Clip = MemorySounds.Music;
        music.Loop = true;
        music.PlayOnEnable = true;
        music.Volume = 0.6f;
        e.Add<AudioSource>();
        e.Add<AudioSources>().waterBubbleSound = MemorySounds.Bubble;
    }

    // The dark backdrop behind dialogs; its panel takes every press while it shows.
    public static void Backdrop(InterfaceBuilder ui)
    {
        var area = new Entity(BlackArea.ObjectName, ui.Parent);
        area.Add<RectLayout>().Stretch();
        var panel = new InterfaceBuilder(area).Image("Panel", color: new Color(0.1f, 0.02f, 0.2f, 0.6f), touchable: true);
        panel.Layout.Stretch();
        var show = new KeyedClip("BackdropShow", 0.3f).Active("Panel", (0f, true)).Linear("Panel", ClipProperty.ColorA, (0f, 0f), (0.3f, 0.6f));
        var hide = new KeyedClip("BackdropHide", 0.01f).Active("Panel", (0f, false));
        area.Add<StateAnimator>().Graph = Toggle("Backdrop", "Running", show, hide);
        area.Add<BlackArea>();
        panel.Owner.SetActive(false);
    }

    // A dialog: an object with its animator and script, and a "Panel" that shows only while it
    // is up: a clear sheet over the whole screen that takes every press beside the buttons of the
    // card on it.
    public static (Entity Dialog, InterfaceBuilder Card) Dialog(InterfaceBuilder ui, string name, (float w, float h) size)
    {
        var dialog = new Entity(name, ui.Parent);
        dialog.Add<RectLayout>().Stretch();
        var sheet = new InterfaceBuilder(dialog).Image("Panel", color: new Color(1f, 1f, 1f, 0f), touchable: true);
        sheet.Layout.Stretch();
        var card = new InterfaceBuilder(sheet.Owner).Panel("Card", size: size, art: MemoryArt.Panel, touchable: true);
        sheet.Owner.SetActive(false);
        return (dialog, card);
    }

    // The show clip pops the card in; the hide state keeps the panel off.
    public static KeyedClip PopIn(string name) =>
        new KeyedClip(name + "Show", 0.35f).Active("Panel", (0f, true))
            .Scale("Panel/Card", (0f, new Vector3(0.6f, 0.6f, 1f)), (0.2f, new Vector3(1.06f, 1.06f, 1f)), (0.35f, Vector3.One));

    public static KeyedClip Off(string name) => new KeyedClip(name + "Hide", 0.01f).Active("Panel", (0f, false));

    // Two states switched by one flag: shown while it is set.
    public static AnimationGraph Toggle(string name, string flag, KeyedClip shown, KeyedClip hidden)
    {
        var g = new AnimationGraph(name).Bool(flag);
        g.State("Hidden", hidden);
        g.State("Shown", shown);
        g.Transition("Hidden", "Shown").When(flag);
        g.Transition("Shown", "Hidden").WhenNot(flag);
        return g;
    }
}
