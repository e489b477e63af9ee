/*
 * Gives a bubble its splash colour and a limited life at Start, then removes it on a tap or when
 * the time runs out. Only a tap spawns the burst and raises BubbleLoad's BubbleCount.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// A soap bubble floating up at the start: a tap pops it into a splash of its colour.
public sealed class BubbleClick : Behaviour
{
    public Entity? hit;
    public Color SaveColor = Color.White;

    public const float LifeSeconds = 6f;

    protected override void Start()
    {
        var look = BubbleLoad.instance;
        // With no BubbleLoad instance or an empty palette, SaveColor keeps the value it already
        // had.
        if (look != null && look.CheckColor.Length > 0)
            SaveColor = look.CheckColor[RaceIndex.Clamp(look.ColorCount, look.CheckColor.Length, "bubble colour")];
        Invoke(nameof(OnDestroyObject), LifeSeconds);
    }

    protected override void OnPointerPressed()
    {
        if (hit != null)
        {
            var burst = Copy(hit, Transform.Position, Transform.Angle);
            var p = burst.GetInChildren<ParticleEmitter>();
            if (p != null) p.StartColor = SaveColor;
        }
        if (BubbleLoad.instance != null) BubbleLoad.instance.BubbleCount += 1;
        Destroy(Owner);
    }

    public void OnDestroyObject() => Destroy(Owner);
}
