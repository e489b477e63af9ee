// The scene scripts keep their own lower-case names.
#pragma warning disable CS8981

using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Race;

namespace Scoopville.Game.Parlour;

// On the player's cart in the race: reaching a customer other than the last one reached points
// the race's loader at the order scene and switches the loading screen on 0.2 s later.
public sealed class CartCollision : Behaviour, ITriggerEnter
{
    public Entity? BgMovement;
    public int CharacterNumber;
    public string? charactername;

    public void OnTriggerEnter(Collider other)
    {
        Log.Info("I im Colliding");
        var who = other.Owner;
        charactername = who.Name;
        Store.SetInt(ParlourKeys.FirstRide, 1);
        if (string.Equals(charactername, AppController.lastCustomer, StringComparison.Ordinal) || !who.CompareTag("character")) return;
        AppController.lastCustomer = charactername;
        Invoke(nameof(LoadLevel), 0.2f);
    }

    public void LoadLevel()
    {
        var race = MultiPlayer_Controller.instance;
        var complete = LevelComplete_Controller.instance;
        if (!race.IsAlive() || race!.loadingHandeler_XJ == null || !complete.IsAlive() || complete!.loading == null)
        {
            Log.Error("CartCollision: the race controllers have not started in this scene");
            return;
        }
        race.loadingHandeler_XJ.sceneName = Store.GetInt(FrameKeys.GameLaunch) != 0 ? ParlourScenes.Home : ParlourScenes.OrderTaking;
        complete.loading.SetActive(true);
    }

    public void SetCustomer() { }
    public void RemoveAnim() { }
}

// On a customer's trigger zone: the cart driving in stores this customer's number.
public sealed class setnumber : Behaviour, ITriggerEnter
{
    public int chno;

    public void OnTriggerEnter(Collider other)
    {
        Log.Info("tigger");
        if (!other.Owner.CompareTag("cart")) return;
        AppController.sceneload = 0;
        Store.SetInt(ParlourKeys.Customer, chno);
        AppController.ChNumber = Store.GetInt(ParlourKeys.Customer);
    }
}

// An animation event raises the own animator's "activascaleupdown".
public sealed class settrigervalue : Behaviour
{
    public void AnimationScene() => Get<StateAnimator>()?.SetBool("activascaleupdown", true);
}

// A wheel that always turns, `multiple` degrees a second.
public sealed class Z1 : Behaviour
{
    public float speed;
    public float multiple = 200f;

    protected override void Update()
    {
        speed -= multiple * Time.Delta;
        Transform.Angle = speed;
    }
}

// A wheel that turns 100 degrees every frame, however long the frame.
public sealed class RotateWheels : Behaviour
{
    protected override void Update() => Transform.Angle += 100f;
}

// Shows as many of its children as the stored "LevelCompleteValue" says.
public sealed class BarsActive : Behaviour
{
    protected override void OnEnable()
    {
        int n = Store.GetInt(ParlourKeys.RaceLevels);
        for (int i = 0; i < n && i < Transform.ChildCount; i++) Transform.GetChild(i).Owner.SetActive(true);
    }
}

// Sits on the race's cart without behaviour of its own.
public sealed class cartCollision : Behaviour { }
