using System.Collections;
using Scoopville.Engine;
using static Scoopville.Game.Race.TemplateKeys;

namespace Scoopville.Game.Race;

// Set A's settings loader: the coin sound at full volume and, once the scene's car is there, its
// engine at the stored engine volume (0.74 until the player has set one).
public sealed class SettingsLoader : Behaviour
{
    public AudioSource? coinAudio;

    public const float DefaultEngineVolume = 0.74f;

    protected override void Start()
    {
        if (coinAudio != null) coinAudio.Volume = 1f;
        StartRoutine(EngineVolumeAtEndOfFrame());
    }

    IEnumerator EngineVolumeAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        if (!Store.Has(EngineVolume)) Store.SetFloat(EngineVolume, DefaultEngineVolume);
        var car = Entity.FindOfType<CarController>();
        if (car?.EngineSoundS != null) car.EngineSoundS.Volume = Store.GetFloat(EngineVolume);
    }
}
