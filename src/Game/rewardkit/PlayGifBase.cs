using System.Collections;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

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

    // The face wears its first frame from the first time it is drawn, before its sequence starts.
    protected override void Wake() => Show();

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
