// The scene scripts keep their own all-lower-case names.
#pragma warning disable CS8981

using System.Collections;
using System.Globalization;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Bars that fill or empty a fixed step every rendered frame (so they follow the frame rate).
public abstract class FrameFill : Behaviour
{
    protected Image? image;
    protected abstract float StartAmount { get; }
    protected abstract float Step { get; }

    protected override void OnEnable()
    {
        image ??= Get<Image>();
        if (image != null) image.FillAmount = StartAmount;
    }

    protected override void Update()
    {
        if (image == null) return;
        if (Step > 0 ? image.FillAmount < 1f : image.FillAmount > 0f) image.FillAmount += Step;
    }
}

public sealed class FillUp : FrameFill { protected override float StartAmount => 0f; protected override float Step => 0.005f; }
public sealed class FillDown : FrameFill { protected override float StartAmount => 1f; protected override float Step => -0.005f; }
public sealed class FillUpFast : FrameFill { protected override float StartAmount => 0f; protected override float Step => 0.05f; }

// A wipe: its image grows from edge 0, then shrinks towards edge 1, again and again, while its
// first child's image fills beside it.
public sealed class filAmountBothOrigen : Behaviour
{
    public bool b_start;
    Image? own, child;

    protected override void OnEnable()
    {
        own ??= Get<Image>();
        child ??= Transform.ChildCount > 0 ? Transform.Children[0].Owner.Get<Image>() : null;
        if (own == null || child == null) return;
        child.FillAmount = 0f; own.FillAmount = 0f;
        child.FillOrigin = 0; own.FillOrigin = 0;
    }

    protected override void Update()
    {
        if (own == null || child == null) return;
        if (!b_start)
        {
            if (own.FillAmount < 1f) { child.FillAmount += 0.005f; own.FillAmount += 0.005f; }
            else { own.FillOrigin = 1; child.FillOrigin = 0; b_start = true; }
        }
        else
        {
            if (own.FillAmount > 0f) { child.FillAmount += 0.005f; own.FillAmount -= 0.005f; }
            else { own.FillOrigin = 0; child.FillOrigin = 0; b_start = false; }
        }
    }
}

// A sprite that blinks off and on at random, each pause up to a second. Its tint becomes white.
public sealed class BlinkEffect : Behaviour
{
    public float time;

    protected override void Start() => StartRoutine(Blink());

    IEnumerator Blink()
    {
        var sprite = Get<SpriteRenderer>();
        while (true)
        {
            if (sprite != null) sprite.Color = new Color(1, 1, 1, 0);
            time = Rand.Range(0f, 1f);
            yield return Wait.Seconds(time);
            if (sprite != null) sprite.Color = new Color(1, 1, 1, 1);
            time = Rand.Range(0f, 1f);
            yield return Wait.Seconds(time);
        }
    }
}

// A background whose shared material scrolls sideways with the game clock; the sky's particle
// objects are brought to the front and started.
public sealed class bgScrollling : Behaviour
{
    public float speed;
    public Vector2 savedOffset;
    SpriteMaterial? material;

    protected override void Start()
    {
        material = Get<SpriteRenderer>()?.Material;
        if (material != null) savedOffset = material.TextureOffset;
        foreach (var name in new[] { "collision", "partical1" })
        {
            var p = Entity.Find(name)?.Get<ParticleEmitter>();
            if (p == null) continue;
            p.SortingOrder = 50;
            p.Play();
        }
    }

    protected override void Update()
    {
        float t = Time.Elapsed * speed;
        float u = t - MathF.Floor(t);
        Log.Info($"X1 :{u.ToString(CultureInfo.InvariantCulture)}");
        if (material != null) material.TextureOffset = new Vector2(u, 0f);
    }

    protected override void OnDisable()
    {
        if (material != null) material.TextureOffset = savedOffset;
    }
}

// Two pictures taking turns every second.
public sealed class TreeEffect : Behaviour
{
    public Entity? Go1, Go2;

    protected override void Start() => DoorOpenActive();

    public void DoorOpenActive()
    {
        Alternators.Alpha(Go1, 1f); Alternators.Alpha(Go2, 0f);
        Invoke(nameof(DoorLeftActive), 1f);
    }

    public void DoorLeftActive()
    {
        Alternators.Alpha(Go2, 1f); Alternators.Alpha(Go1, 0f);
        Invoke(nameof(DoorOpenActive), 1f);
    }
}

// Three pictures taking turns every second; the fourth object is on only with the third.
public sealed class TreeEffectForThree : Behaviour
{
    public Entity? Go1, Go2, Go3, Go4;

    protected override void Start() => DoorOpenActive();

    public void DoorOpenActive()
    {
        Go4?.SetActive(false);
        Alternators.Alpha(Go1, 1f); Alternators.Alpha(Go2, 0f); Alternators.Alpha(Go3, 0f);
        Invoke(nameof(DoorLeftActive), 1f);
    }

    public void DoorLeftActive()
    {
        Alternators.Alpha(Go2, 1f); Alternators.Alpha(Go1, 0f); Alternators.Alpha(Go3, 0f);
        Invoke(nameof(DoorLeftActive2), 1f);
    }

    public void DoorLeftActive2()
    {
        Alternators.Alpha(Go3, 1f);
        Go4?.SetActive(true);
        Alternators.Alpha(Go2, 0f); Alternators.Alpha(Go1, 0f);
        Invoke(nameof(DoorOpenActive), 1f);
    }
}

static class Alternators
{
    public static void Alpha(Entity? e, float a)
    {
        var r = e?.Get<SpriteRenderer>();
        if (r != null) r.Color = new Color(1, 1, 1, a);
    }
}

// A label that counts up from startVal for i_wait seconds, goes blank, then shows endVal.
public sealed class TextEnable : Behaviour
{
    public int startVal, endVal;
    public float i_wait;
    public float val;
    public int a;
    public float waitingVal;
    public bool b_start;
    Text? label;

    Text? Label => label ??= Get<Text>();

    protected override void OnEnable()
    {
        b_start = false;
        a = endVal;
        waitingVal = 0f;
        val = startVal;
        if (Label != null) Label.Content = startVal.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        waitingVal += Time.Delta;
        if (b_start) return;
        if (val > 0f)
        {
            val += 5f * Time.Delta;
            if (Label != null) Label.Content = NumberText.Of((int)val);
        }
        else val = startVal;
        if (waitingVal >= i_wait)
        {
            b_start = true;
            if (Label != null) Label.Content = "";
            Invoke(nameof(showText), 0.3f);
        }
    }

    public void showText()
    {
        if (Label != null) Label.Content = a.ToString(CultureInfo.InvariantCulture);
    }
}
