/*
 * Spawns copies of one template face at random offsets from centerPoint, with one coroutine for
 * each ShowEmojies call. The type picks the face list, and playgif receives the drawn face's
 * frames before the template is copied. Bursts that overlap on one handler share that playgif.
 */
using System.Collections;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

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

    /// <summary>
    /// A generic type has its own static for each pair of type arguments, so the two kit copies
    /// hold separate handlers.
    /// </summary>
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
        // An unknown type, an empty list, or a missing template or centre ends the burst before
        // its first face.
        if (list == null || list.Count == 0 || emojiPlayer == null || centerPoint == null) yield break;
        for (int n = 0; n < count; n++)
        {
            var emoji = list[Rand.Range(0, list.Count)];
            if (playgif != null) playgif.sprites = emoji.sprites;
            // The axes are drawn separately, so faces fill a square: with bounds of 2 around x = 5
            // they land between 3 and 7.
            float x = Rand.Range(-boundsFromCenter, boundsFromCenter);
            float y = Rand.Range(-boundsFromCenter, boundsFromCenter);
            var c = centerPoint.Transform.Position;
            var face = Copy(emojiPlayer, new Vector3(c.X + x, c.Y + y, 0f), 0f, canvas?.Owner);
            face.SetActive(true);
            // The wait follows the last face too, so a burst of 4 runs for about 1 s.
            yield return Wait.Seconds(0.25f);
        }
    }
}
