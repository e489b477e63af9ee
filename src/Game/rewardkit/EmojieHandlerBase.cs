using System.Collections;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

public enum EmojiType { Happy = 0, Sad = 1, Angry = 2 }

// The frames of one animated face.
[Serializable]
public sealed class Emoji
{
    public List<Sprite> sprites = new();
}

// Bursts of emoji faces around a centre: a face every quarter second, each growing, playing its
// frames, shrinking and going. Start publishes the handler where its copy does.
public abstract class EmojieHandlerBase<TKit, TGif> : Behaviour where TKit : IKitCopy where TGif : PlayGifBase
{
    public List<Emoji> happyEmojies = new();
    public List<Emoji> sadEmojies = new();
    public List<Emoji> angryEmojies = new();
    public RectLayout? centerPoint;
    public float boundsFromCenter;
    public Transform? canvas;
    public Entity? emojiPlayer;
    public TGif? playgif;

    static EmojieHandlerBase<TKit, TGif>? current;
    static EmojieHandlerBase() => Statics.Register(() => current = null);

    protected static EmojieHandlerBase<TKit, TGif>? Current => current.IsAlive() ? current : null;

    protected override void Start()
    {
        if (TKit.Options.EmojiPublishes) current = this;
    }

    protected override void OnDestroy()
    {
        if (current == this) current = null;
    }

    public void ShowEmojies(EmojiType emojiType, int count)
    {
        if (!TKit.Options.EmojiPublishes) Log.Info("showEmojies");
        StartRoutine(InstentiateEmojies(emojiType, count));
    }

    public IEnumerator InstentiateEmojies(EmojiType emojiType, int count)
    {
        var list = emojiType switch
        {
            EmojiType.Happy => happyEmojies,
            EmojiType.Sad => sadEmojies,
            EmojiType.Angry => angryEmojies,
            _ => null,
        };
        if (list == null || list.Count == 0 || emojiPlayer == null || centerPoint == null) yield break;
        for (int n = 0; n < count; n++)
        {
            var emoji = list[Rand.Range(0, list.Count)];
            if (playgif != null) playgif.sprites = emoji.sprites;
            float x = Rand.Range(-boundsFromCenter, boundsFromCenter);
            float y = Rand.Range(-boundsFromCenter, boundsFromCenter);
            var c = centerPoint.Transform.Position;
            var face = Copy(emojiPlayer, new Vector3(c.X + x, c.Y + y, 0f), 0f, canvas?.Owner);
            face.SetActive(true);
            yield return Wait.Seconds(0.25f);
        }
    }
}

public sealed class EmojieHandler : EmojieHandlerBase<PlainKit, PlayGif>
{
    public static EmojieHandler? instance => Current as EmojieHandler;
}

// Nothing publishes it: it is reached through its object only.
public sealed class EmojieHandlerZefra : EmojieHandlerBase<ZefraKit, PlayGifzefra>
{
    public static EmojieHandlerZefra? instance => Current as EmojieHandlerZefra;
}

// One face: grows in steps of 0.1, plays its frames, shrinks and destroys itself. A trigger that
// touches it while it still grows removes it, so a new face never covers a grown one.
public abstract class PlayGifBase : Behaviour, ITriggerEnter
{
    public RectLayout? rectTransform;
    public List<Sprite> sprites = new();
    public Image? image;
    public int scalingSpeed;
    public float animationSpeed;
    public float maxTargetScale;
    public float minTargetScale;
    public int i;
    public bool isPlaying = true;
    public bool canDelete = true;

    protected override void Start() => StartRoutine(playGif());

    // Whole seconds: 1 s steps at speed 1, one frame otherwise.
    object? ScalePause() => scalingSpeed != 0 && 1 / scalingSpeed > 0 ? Wait.Seconds(1 / scalingSpeed) : null;

    public IEnumerator playGif()
    {
        var t = rectTransform != null ? rectTransform.Transform : Transform;
        Show();
        while (t.LocalScale.X < maxTargetScale)
        {
            yield return ScalePause();
            var s = t.LocalScale;
            t.LocalScale = new Vector3(s.X + 0.1f, s.Y + 0.1f, 1f);
        }
        canDelete = false;
        while (isPlaying)
        {
            yield return Wait.Seconds(1f / animationSpeed);
            i++;
            if (i < sprites.Count) Show();
            else isPlaying = false;
        }
        while (t.LocalScale.X > minTargetScale)
        {
            yield return ScalePause();
            var s = t.LocalScale;
            t.LocalScale = new Vector3(s.X - 0.1f, s.Y - 0.1f, 1f);
        }
        Destroy(Owner);
    }

    void Show()
    {
        if (image != null && i < sprites.Count) image.Sprite = sprites[i];
    }

    public void OnTriggerEnter(Collider other)
    {
        Log.Info("override");
        if (canDelete) Destroy(Owner);
    }
}

public sealed class PlayGif : PlayGifBase { }

public sealed class PlayGifzefra : PlayGifBase { }

// A panel of face slots: each shows a random face, a few are hidden again, and after 2 s the
// panel's scene loads.
public sealed class Emoji_Controller : Behaviour
{
    public static Emoji_Controller? instance;
    static Emoji_Controller() => Statics.Register(() => instance = null);

    public Sprite[] FurtherSprite = Array.Empty<Sprite>();
    public SpriteRenderer[] spriteRenderers = Array.Empty<SpriteRenderer>();
    public string SceneString = "";
    public bool changeScale;
    public Vector3 smileScale;
    public int emojiCount;

    protected override void Start()
    {
        instance = this;
        smileScale = changeScale ? new Vector3(0.35f) : new Vector3(0.5f);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void OnCheckEmojiMethod()
    {
        foreach (var slot in spriteRenderers)
        {
            if (FurtherSprite.Length == 0) break;
            emojiCount = Rand.Range(0, FurtherSprite.Length);
            slot.Owner.SetActive(true);
            slot.Transform.ScaleTo(smileScale, 0.5f);
            slot.Sprite = FurtherSprite[emojiCount];
        }
        LoadEmojiNumber();
    }

    public void LoadEmojiNumber()
    {
        switch (Rand.Range(0, 3))
        {
            case 0: Hide(0); break;
            case 1: Hide(0); Hide(1); break;
            default: Hide(2); Hide(3); break;
        }
        StartRoutine(DisableEmojiEffect());
    }

    void Hide(int slot)
    {
        if (slot < spriteRenderers.Length) spriteRenderers[slot].Owner.SetActive(false);
    }

    public IEnumerator DisableEmojiEffect()
    {
        yield return Wait.Seconds(2f);
        Scenes.Load(SceneString);
    }
}
