/*
 * Builds the win dialog under the given canvas and binds its two buttons to the given UIEvents
 * object. The star names, the clips and the WinDialog component work together: the panel's pop-in
 * clip calls FadeStars by name, and each gold star has its own animator with a Running switch. The
 * component is added to the entity that holds the panel's animator.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.MiniGames.Memory;

namespace Scoopville.Game.SceneBuilders;

// The win dialog of "Game": "Well done!", three star slots whose gold stars light one by one,
// confetti that keeps falling, Next and Menu.
public static class MemoryWinDialog
{
    /// <summary>
    /// Each name serves as the gold star's object name, its graph name and the stem of its two clip
    /// names.
    /// </summary>
    static readonly string[] Stars = { "FirstStarFading", "SecondStarFading", "ThirdStarFading" };

    public static void Build(InterfaceBuilder ui, UIEvents events)
    {
        var (dialog, panel) = MemoryKit.Dialog(ui, "WinDialog", (1000, 680));
        MemoryKit.Label(panel, "WinTitle", "Well done!", (0, 230), (860, 150), 104);
        for (int i = 0; i < Stars.Length; i++)
        {
            // Slots sit at x -230, 0 and 230, with the middle one 30 higher, so the row forms an
            // arch.
            float x = (i - 1) * 230f, y = i == 1 ? 60f : 30f;
            var slot = panel.Image("StarSlot" + (i + 1), at: (x, y), size: (190, 190), art: MemoryArt.StarGrey);
            var gold = new InterfaceBuilder(slot.Owner).Image(Stars[i], size: (190, 190), art: MemoryArt.StarGold);
            // Lighting grows the star from 0.2 to 1.3 of its size in 0.25 seconds, then settles at
            // 1 by 0.4.
            var light = new KeyedClip(Stars[i] + "Light", 0.4f)
                .Scale("", (0f, new Vector3(0.2f, 0.2f, 1f)), (0.25f, new Vector3(1.3f, 1.3f, 1f)), (0.4f, Vector3.One));
            // Dark scales the gold star to zero, so the grey slot behind it is what shows.
            var dark = new KeyedClip(Stars[i] + "Dark", 0.01f).Scale("", (0f, Vector3.Zero));
            gold.Owner.Add<StateAnimator>().Graph = MemoryKit.Toggle(Stars[i], "Running", light, dark);
        }
        Confetti(panel.Parent);
        MemoryKit.Wide(panel, "WinNext", "Next", "Green", (200, -210), (320, 140)).OnClick(events, nameof(UIEvents.WinDialogNextButtonEvent));
        MemoryKit.Wide(panel, "WinMenu", "Menu", "Purple", (-200, -210), (320, 140)).OnClick(events, nameof(UIEvents.GameMenuButtonEvent));

        // The stars start lighting as the panel lands.
        var show = MemoryKit.PopIn("Win").Event(0.35f, nameof(WinDialog.FadeStars));
        dialog.Add<StateAnimator>().Graph = MemoryKit.Toggle("WinDialog", "Running", show, MemoryKit.Off("Win"));
        var win = dialog.Add<WinDialog>();
        win.starSoundEffect = MemorySounds.Star;
        win.winDialogSpriteImage = panel.Parent.Get<Image>();
    }

    /// <summary>
    /// One run emits 30 pieces a second for 2.5 seconds, about 75 in total. Each lives 2 to 3
    /// seconds, so the last are gone about 5.5 seconds after the start.
    /// </summary>
    static void Confetti(Entity panel)
    {
        var e = new Entity("Confetti", panel);
        e.Add<RectLayout>().AnchoredPosition = new Vector2(0f, 420f);
        var p = e.Add<ParticleEmitter>();
        p.Looping = false; p.Duration = 2.5f; p.RateOverTime = 30f;
        p.Art = ParticleArt.Confetti; p.RandomColors = true; p.Gravity = 0.15f;
        p.Shape = EmitterShape.Circle; p.Radius = 4f;
        p.Speed = new Vector2(0.5f, 1.5f); p.StartSize = new Vector2(0.12f, 0.25f); p.Lifetime = new Vector2(2f, 3f);
        p.Spin = 200f; p.SortingOrder = 50;
        e.Add<ParticlePeriod>();
    }
}
