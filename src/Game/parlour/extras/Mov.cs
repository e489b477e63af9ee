/*
 * Wires animation events of the cart scene to effects on referenced objects and to scene changes.
 * Start asks for the banner once, and an event with an unset object or a missing animator passes
 * without effect.
 */
using Scoopville.Engine;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.Parlour;

// Receives the animation events of the scene with the slush and ice-cream carts.
public sealed class Mov : Behaviour
{
    public Entity? Slush, IceCream, obj;

    protected override void Start() => AdsManager.Instance?.ShowBanner();

    public void IceCRM() => Animate(IceCream);
    /// <summary>
    /// Enables only the animator; the object itself is switched on by Onoff.
    /// </summary>
    public void title() => Animate(obj);
    public void play2() => Animate(Slush);
    public void Onoff() => obj?.SetActive(true);

    public void loadingNewscene() => Scenes.Load(ParlourScenes.OrderTaking);
    public void loadingNewscene1() => Scenes.Load(Scoopville.Game.Slush.SlushScenes.Menu);
    public void loadingHome() => Scenes.Load(ParlourScenes.Home);

    public void CallingRightCart() { }
    public void CallingLeftCart() { }

    static void Animate(Entity? e)
    {
        var animator = e?.Get<StateAnimator>();
        if (animator != null) animator.Enabled = true;
    }
}
