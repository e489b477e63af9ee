using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Slush;

// The cutting board of the fruit road: shows the fruit picked at the stall, and when it is done
// (two cuts, or three cherries) brings up Next with happy faces and a burst. The fruit always
// comes from the stall, so the board has no fruit buttons of its own.
public sealed class Shaking_Main_FH : Behaviour
{
    public static Shaking_Main_FH? _inst;

    public Entity?[] Active_Fruits = Array.Empty<Entity?>();   // by fruit; the cherries are 3
    public Entity? Next_Btn;
    public AudioSource? swipe_out_the_cover, filling_s;
    public Entity? finleParticle;
    public Entity? cherryLeaf;
    public Entity? EmojyHandler;
    public Entity?[] AllKnif = Array.Empty<Entity?>();

    static Shaking_Main_FH() => Statics.Register(() => _inst = null);

    protected override void Start()
    {
        AdsManager.Instance?.ShowBanner();
        if (!_inst.IsAlive()) _inst = this;
        GameManager_N.Instance.loading_task = 1;
        int f = FruitSelectionZefra.fruitValue;
        if (f >= 0 && f < Active_Fruits.Length) Active_Fruits[f]?.SetActive(true);
        AudioMixer.Volume = Store.GetInt(SlushKeys.Music) == 1 ? 1f : 0f;
    }

    protected override void OnDestroy()
    {
        if (_inst == this) _inst = null;
    }

    public void NextButtonFunction() => Scenes.Load(SlushScenes.FruitMixing);

    public void DisableAllKnif()
    {
        foreach (var k in AllKnif) k?.SetActive(false);
    }

    // The second cut or the third cherry.
    public void FruitDone()
    {
        Next_Btn?.SetActive(true);
        DisableAllKnif();
        EmojyHandler?.Get<EmojieHandler>()?.ShowEmojies(EmojiType.Happy, 4);
        finleParticle?.SetActive(true);
    }
}
