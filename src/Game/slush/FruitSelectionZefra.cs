using Scoopville.Engine;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.Slush;

// The fruit stall: a fruit button picks the fruit the cutting, the mixing and the decoration use
// (`fruitValue`, 0 until a pick) and, in order mode, records the pressed button's sprite as the
// slush made; then the cutting board opens.
public sealed class FruitSelectionZefra : Behaviour
{
    public static int fruitValue;

    public ParticleEmitter? Starparticle;
    public AudioSource? finalSound;

    static FruitSelectionZefra() => Statics.Register(() => fruitValue = 0);

    static bool OrderMode => mainMenuScriptZefra.GameMode == 1;

    protected override void Start()
    {
        AdsManager.Instance?.ShowBanner();
        Invoke(nameof(FalseHintpanle), 1f);
        Starparticle?.Play();
        AudioMixer.Volume = Store.GetInt(SlushKeys.Music) == 1 ? 1f : 0f;
    }

    // The order's hint panels slide away once the child is at the stall.
    public void FalseHintpanle()
    {
        if (OrderMode) OrderControlerzefra.HideHints();
    }

    public void FruiteSelection(int i)
    {
        fruitValue = i;
        Starparticle?.Play();
        finalSound?.Play();
        var pressed = EventSystem.Current?.Selected?.Get<Image>()?.Sprite?.Name ?? "";
        if (OrderMode && OrderControlerzefra.ins.IsAlive()) OrderControlerzefra.ins!.orders.orderToCreat.slush = pressed;
        Invoke(nameof(LoadScene), 0.01f);
    }

    public void LoadScene() => Scenes.Load(SlushScenes.Cutting);
}
