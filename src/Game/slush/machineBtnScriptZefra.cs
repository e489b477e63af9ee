using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// On the machine's grey button: a press of "btnoff" gives the jug's slush a push (0.1 alpha) and
// shakes the machine; the next grinding tick tests whether that finished it.
public sealed class machineBtnScriptZefra : Behaviour
{
    protected override void OnPointerPressed()
    {
        if (Owner.Name != "btnoff") return;
        var mix = BottalIceMixingScript.ins;
        if (!mix.IsAlive()) return;
        if (mix!.slushInjug is { } jug) jug.Color = Color.White.WithAlpha(jug.Color.A + 0.1f);
        mix.PressSprite(1);
        mix.machine?.Transform.ShakeRotation(1f, new Vector3(0f, 0f, 5f));
    }

    protected override void OnPointerReleased()
    {
        var mix = BottalIceMixingScript.ins;
        if (mix.IsAlive()) mix!.PressSprite(0);
    }
}
