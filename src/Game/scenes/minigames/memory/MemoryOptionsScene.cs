/*
 * Builds the options screen in one pass, driven by Build: the card with its sliders and buttons
 * first, then the backdrop and the two question dialogs. Nothing is handled here; each control is
 * bound by method name to the one UIEvents object made at the start. The Clear stars and Close
 * game buttons only ask for a dialog, and the reset or exit handler is bound to that dialog's own
 * buttons.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.MiniGames.Memory;

namespace Scoopville.Game.SceneBuilders;

// "Options": music and effects volume, clearing every star (after a question), closing the game
// (after a question), and the way back to the menu.
public static class MemoryOptionsScene
{
    public const string Name = MemorySceneNames.Options;

    public static void Build()
    {
        var ui = MemoryKit.Open("OptionsCanvas");
        var events = MemoryKit.Events(MemorySceneNames.Main);
        MemoryKit.Label(ui, "OptionsTitle", "Options", (0, 430), (1000, 150), 100);
        var card = ui.Panel("OptionsCard", at: (0, -10), size: (1100, 640), art: MemoryArt.Panel);

        // The number before the handler is the audio source index: 0 for music, 1 for effects. It
        // must agree with the handler named beside it, because the two are wired separately.
        VolumeSlider(card, events, "MusicSlider", "Music", 170, 0, nameof(UIEvents.ChangeMusicLevel));
        VolumeSlider(card, events, "EffectsSlider", "Effects", 20, 1, nameof(UIEvents.ChangeEffectsLevel));
        MemoryKit.Wide(card, "ResetBtn", "Clear stars", "Orange", (-250, -180), (420, 140)).OnClick(events, nameof(UIEvents.ShowResetGameConfirmDialog));
        MemoryKit.Wide(card, "QuitBtn", "Close game", "Red", (250, -180), (420, 140)).OnClick(events, nameof(UIEvents.ShowExitConfirmDialog));
        MemoryKit.Round(ui, "OptionsBack", "Back", (-820, 420), 160f).OnClick(events, nameof(UIEvents.LoadSceneAsync), MemorySceneNames.Main);

        MemoryKit.Backdrop(ui);
        // The dialogs take their object names from ConfirmDialog's constants, so a rename there
        // carries through to here.
        Question(ui, events, ConfirmDialog.ResetName, "Clear all stars?", nameof(UIEvents.ResetGameConfirmDialogEvent));
        Question(ui, events, ConfirmDialog.ExitName, "Close the game?", nameof(UIEvents.ExitConfirmDialogEvent));
    }

    static void VolumeSlider(InterfaceBuilder card, UIEvents events, string name, string caption, float y, int source, string change)
    {
        var label = MemoryKit.Label(card, name + "Caption", caption, (-330, y), (300, 90), 56);
        label.Align = TextAlign.MiddleLeft;
        var track = card.Image(name, at: (120, y), size: (560, 80), art: MemoryArt.SliderBar, touchable: true);
        var slider = track.Owner.Add<Slider>();
        var parts = new InterfaceBuilder(track.Owner);
        var fill = parts.Image(name + "Fill", art: MemoryArt.SliderFill);
        // The fill is stretched over the track, while the knob keeps its own 110 by 110 size and
        // stands taller than the 80 high bar. Slider is then given both layouts as its moving
        // parts.
        fill.Layout.Stretch();
        var knob = parts.Image(name + "Knob", size: (110, 110), art: MemoryArt.SliderKnob);
        slider.Fill = fill.Layout;
        slider.Handle = knob.Layout;
        // The starting value of 1 is set before the handler is bound, so building the scene does
        // not count as a volume change.
        slider.SetWithoutNotify(1f);
        slider.ValueChanged.Bind(events, change, slider);
        var link = track.Owner.Add<AudioSourceSlider>();
        link.audioSourceHolderName = AudioSources.ObjectName;
        link.audioSourceIndex = source;
    }

    // A question with Yes and No, each passing itself to the handler.
    static void Question(InterfaceBuilder ui, UIEvents events, string name, string question, string handler)
    {
        var (dialog, panel) = MemoryKit.Dialog(ui, name, (900, 560));
        MemoryKit.Label(panel, "Question", question, (0, 110), (800, 140), 78);
        // Yes and No share one handler, and each passes its own entity, which is how the handler
        // can tell them apart.
        foreach (var (button, label, colour, x) in new[] { (ConfirmDialog.Yes, "Yes", "Green", -200f), (ConfirmDialog.No, "No", "Purple", 200f) })
        {
            var b = MemoryKit.Wide(panel, button, label, colour, (x, -120), (320, 140));
            b.OnClick(events, handler, b.Owner);
        }
        // Two separate flags drive the panel: On takes Hidden to Shown and Off takes it back. The
        // state names in the transitions must match the ones declared above them.
        var g = new AnimationGraph(name).Bool("On").Bool("Off");
        g.State("Hidden", MemoryKit.Off(name));
        g.State("Shown", MemoryKit.PopIn(name));
        g.Transition("Hidden", "Shown").When("On");
        g.Transition("Shown", "Hidden").When("Off");
        dialog.Add<StateAnimator>().Graph = g;
        dialog.Add<ConfirmDialog>();
    }
}
