using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// A cherry on the stem ("cherry1" to "cherry3"): tapped, it drops and the bunch shakes; with the
// third one down the leaf falls too and the fruit is done, again at every later tap.
public sealed class cherryTrigger : Behaviour
{
    public bool ch1, ch2, ch3;

    protected override void Start() => ch1 = ch2 = ch3 = false;

    protected override void OnPointerPressed()
    {
        Log.Info("Cherryclick");
        switch (Owner.Name)
        {
            case "cherry1" when !ch1: ch1 = true; Drop(); break;
            case "cherry2" when !ch2: ch2 = true; Drop(); break;
            case "cherry3" when !ch3: ch3 = true; Drop(); break;
        }
        if (cherryScript.cherryCount < 3) return;
        var board = Shaking_Main_FH._inst;
        if (board == null) return;
        board.FruitDone();
        Fall(board.cherryLeaf);
    }

    void Drop()
    {
        cherryScript.cherryCount++;
        Fall(Owner);
        var bunch = Shaking_Main_FH._inst is { Active_Fruits.Length: > 3 } board ? board.Active_Fruits[3] : null;
        if (bunch != null) TableTween.ShakeRotation(bunch, "z", 5f, "time", 0.5f);
    }

    // A body of its own lets it fall; one is enough.
    static void Fall(Entity? e)
    {
        if (e != null && e.Get<Body>() == null) e.Add<Body>();
    }
}
