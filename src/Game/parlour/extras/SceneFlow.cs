// The scene scripts keep their own lower-case names.
#pragma warning disable CS8981

using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Game.Parlour;

// Receives the animation events of the scene with the slush and ice-cream carts.
public sealed class Mov : Behaviour
{
    public Entity? Slush, IceCream, obj;

    protected override void Start() => AdsManager.Instance?.ShowBanner();

    public void IceCRM() => Animate(IceCream);
    public void title() => Animate(obj);
    public void play2() => Animate(Slush);
    public void Onoff() => obj?.SetActive(true);

    public void loadingNewscene() => Scenes.Load("OrderTaking");
    // The slush game's menu.
    public void loadingNewscene1() => Scenes.Load("MainMenuSlush");
    public void loadingHome() => Scenes.Load(HomeScene.Name);

    public void CallingRightCart() { }
    public void CallingLeftCart() { }

    static void Animate(Entity? e)
    {
        var animator = e?.Get<StateAnimator>();
        if (animator != null) animator.Enabled = true;
    }
}

// What the home's loader asked of the screen: never dim while the game runs. The desktop window
// keeps the screen awake by itself, so this only records the request.
public static class ScreenSleep
{
    public static bool Never;
    static ScreenSleep() => Statics.Register(() => Never = false);
}

// Shows its screen for 3 s, then loads the home.
public sealed class loadingscene : Behaviour
{
    public Entity? fillImage;

    protected override void Start()
    {
        ScreenSleep.Never = true;
        Invoke(nameof(loadscene), 3f);
    }

    public void loadscene() => Scenes.Load(HomeScene.Name);
}

// The exit confirmation: the back key shows the pop-up, and hides it again.
public sealed class exit_script : Behaviour
{
    public Entity? exitpop;
    public int a = 1;

    protected override void Update()
    {
        if (!Input.BackPressed || exitpop == null) return;
        exitpop.SetActive(!exitpop.ActiveInTree);
    }

    public void No() => exitpop?.SetActive(false);
    public void Yes() => World.Current.QuitRequested = true;
    public void Escap() { }
}

// An empty script some objects carry.
public sealed class NewBehaviourScript : Behaviour { }
