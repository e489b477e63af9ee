using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Bites the ice cream where it is tapped: stamps a copy of the bite mask there (it cuts the
// parts drawn "visible outside mask"), plays a crunch and throws a few waffle crumbs.
public sealed class ConeBites : Behaviour
{
    public Entity? BiteTemplate;          // an object with a SpriteMask
    public ParticleEmitter? Crumbs;
    public AudioSource? Voice;
    public LastEventLabel? Label;
    public int MaxBites = 60;             // the oldest bite heals once there are more
    public int CrumbsPerBite = 14;

    static readonly Color[] Waffle = { Color.Hex("#F9C778"), Color.Hex("#D9923F"), Color.Hex("#8A5032") };
    readonly List<Entity> bites = new();
    SoundClip? crunch;

    public int BiteCount => bites.Count;
    public IReadOnlyList<Entity> Bites => bites;

    protected override void Start() => crunch = ResourceLibrary.Load<SoundClip>("Sound/crunch");

    public void BiteAt(Vector2 world)
    {
        if (BiteTemplate == null) return;
        var bite = Copy(BiteTemplate, Owner);
        bite.Name = "Bite";
        bite.Transform.Position = new Vector3(world, 0f);
        bite.Transform.LocalAngle = Rand.Range(0f, 360f);
        bites.Add(bite);
        if (bites.Count > MaxBites) { Destroy(bites[0]); bites.RemoveAt(0); }

        Voice?.PlayOneShot(crunch);
        if (Crumbs != null)
        {
            Crumbs.Transform.Position = new Vector3(world, -1f);
            int each = Math.Max(1, CrumbsPerBite / Waffle.Length);
            foreach (var c in Waffle) { Crumbs.StartColor = c; Crumbs.Emit(each); }
        }
        Label?.Say("Bite");
    }
}
