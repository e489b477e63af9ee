using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// Keeps the phone buzzing in short pulses, one a physics step, while StartVib is on and the
// player's vibration switch is on.
public sealed class VibLoopzefra : Behaviour
{
    public static VibLoopzefra? Instance;
    public bool StartVib;

    static VibLoopzefra() => Statics.Register(() => Instance = null);

    protected override void Wake()
    {
        Instance = this;
        StartVib = false;
    }

    protected override void FixedUpdate()
    {
        if (!StartVib || Store.GetInt(SlushKeys.Vibration) != 1) return;
        Vibration1.Vibrate(30);
        Log.Info("vibration");
    }
}
