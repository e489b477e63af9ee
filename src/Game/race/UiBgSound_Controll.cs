using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The car section's menu music on its own object's source, in line with the stored "Music":
// 0 stops it, 1 plays it from the start, anything else leaves it as it is.
public sealed class UiBgSound_Controll : Behaviour
{
    public static UiBgSound_Controll? instance;

    static UiBgSound_Controll() => Statics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        Sound_Setting.FirstVisit();
        OnCheckSoundPlay();
    }

    public void OnCheckSoundPlay()
    {
        var source = Get<AudioSource>();
        if (source == null) return;
        int music = Store.GetInt(RaceKeys.Music);
        if (music == 0) source.Stop();
        else if (music == 1) { source.Stop(); source.Play(); }
    }
}
