/*
 * One index passed to SetBotals dresses the draggable jug, the pouring jug, the slush layer and
 * the ices in the mold, so all show the same flavour. Start publishes the instance in ins, through
 * which the tray's script reaches the jugs and particles once the jug is dropped. The static
 * botalsValue outlives the change of scene.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.Slush;

// The bottle mold: pick a flavour, and the jug of that slush appears to be dragged onto the mold
// tray (moldmainScriptZefra pours it). Hands its flavour on by index (botalsValue) and, in order
// mode, records the picked bottle's sprite name in the made order.
public sealed class moldScriptZefra : Behaviour
{
    public static moldScriptZefra? ins;
    public static int botalsValue;

    public Entity? dragJug, JugAnimted;
    public ParticleEmitter? starparticle;
    public Entity? indicater;
    public Entity? grid;
    public Image? slushLayer;
    public Sprite?[] BotalsSprite = Array.Empty<Sprite?>(), slushLayerSprites = Array.Empty<Sprite?>(), iceInMold = Array.Empty<Sprite?>();
    public Image?[] moldIces = Array.Empty<Image?>();
    public AudioSource? AddSlushInMold;
    public Entity? EmojiHandlerObj;
    public Entity? lastParticle;

    static moldScriptZefra() => Statics.Register(() => { ins = null; botalsValue = 0; });

    protected override void Start()
    {
        ins = this;
        AdsManager.Instance?.ShowBanner();
        Invoke(nameof(FalseHintpanle), 1f);
        AudioMixer.Volume = Store.GetInt(SlushKeys.Music) == 1 ? 1f : 0f;
    }

    public void FalseHintpanle()
    {
        if (mainMenuScriptZefra.GameMode == 1) OrderControlerzefra.HideHints();
    }

    public void SetBotals(int i)
    {
        botalsValue = i;
        lastParticle?.SetActive(false);
        dragJug?.SetActive(true);
        starparticle?.Play();
        AddSlushInMold?.Play();
        if (slushLayer != null) slushLayer.Sprite = At(slushLayerSprites, i);
        // The name comes from the image of the currently selected UI object, not from i, so the
        // pressed button must still be selected here. With nothing selected an empty name is
        // recorded.
        var picked = EventSystem.Current?.Selected?.Get<Image>()?.Sprite?.Name ?? "";
        if (mainMenuScriptZefra.GameMode == 1) OrderControlerzefra.RecordSlush(picked);
        FirstChildShows(dragJug, At(BotalsSprite, i));
        FirstChildShows(JugAnimted, At(BotalsSprite, i));
        foreach (var ice in moldIces)
            if (ice != null) ice.Sprite = At(iceInMold, i);
    }

    public void NextScene() => Scenes.Load(SlushScenes.BottleFreezer);

    /// <summary>
    /// An index outside the list gives null, which blanks the picture instead of throwing.
    /// </summary>
    static Sprite? At(Sprite?[] list, int i) => i >= 0 && i < list.Length ? list[i] : null;

    /// <summary>
    /// The picture to change must stay the object's first child; without a child or an image there,
    /// nothing happens.
    /// </summary>
    static void FirstChildShows(Entity? e, Sprite? sprite)
    {
        if (e == null || e.Transform.ChildCount == 0) return;
        if (e.Transform.GetChild(0).Owner.Get<Image>() is not { } image) return;
        image.Sprite = sprite;
        image.SetNativeSize();
    }
}
