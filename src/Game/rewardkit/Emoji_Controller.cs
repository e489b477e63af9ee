/*
 * Fills the slots with random sprites when OnCheckEmojiMethod is called, then runs on through
 * LoadEmojiNumber into a timed scene change. Start must run first, since it sets the scale the
 * slots grow to. The static instance holds the controller that started last.
 */
using System.Collections;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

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
        // An older panel destroyed late must not clear the one that replaced it.
        if (instance == this) instance = null;
    }

    public void OnCheckEmojiMethod()
    {
        foreach (var slot in spriteRenderers)
        {
            // Without sprites the slots stay as they were, yet the hiding and the scene load still
            // follow.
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
        // The upper bound is excluded: 0 hides slot 0, 1 hides slots 0 and 1, 2 hides slots 2 and
        // 3.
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
        // Panels with fewer than four slots skip the missing ones.
        if (slot < spriteRenderers.Length) spriteRenderers[slot].Owner.SetActive(false);
    }

    public IEnumerator DisableEmojiEffect()
    {
        yield return Wait.Seconds(2f);
        Scenes.Load(SceneString);
    }
}
