using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// A panel that slides its body (first child) down into place, with a bounce, whenever it is
// switched on, and rises it out of sight before it switches off.
public sealed class disablegameObjectZefra : Behaviour
{
    const float Out = 1500f;   // the body's place out of sight, above the screen
    bool leaving;

    protected override void OnEnable() => SlideIn();

    public void Activatepanle()
    {
        if (!Owner.ActiveSelf)
        {
            Owner.SetActive(true);   // its enabling slides the body in
            if (Owner.ActiveInTree) return;
        }
        SlideIn();
    }

    public void Deactivatepanle()
    {
        Log.Info("decativate");
        if (Body() is { } body)
            TableTween.MoveTo(body, "x", 0f, "y", Out, "time", 0.6f, "easetype", "easeInBack", "islocal", true);
        leaving = true;
        Invoke(nameof(DisableGameobject), 0.6f);
    }

    public void DisAblegameObject() => Owner.SetActive(false);
    public void EnaAblegameObject() => Owner.SetActive(true);

    // Switched off as the slide out ends, the body is left where the slide ends, up out of
    // sight, for the next slide in.
    public void DisableGameobject()
    {
        if (leaving && Body() is { } body)
        {
            TableTween.Stop(body, "move");
            var p = body.Transform.LocalPosition;
            body.Transform.LocalPosition = new System.Numerics.Vector3(0f, Out, p.Z);
        }
        leaving = false;
        Owner.SetActive(false);
    }

    void SlideIn()
    {
        Log.Info("ativate");
        if (Body() is { } body)
            TableTween.MoveTo(body, "x", 0f, "y", 0f, "time", 1f, "easetype", "easeOutBounce", "islocal", true);
    }

    Entity? Body() => Owner.Transform.ChildCount > 0 ? Owner.Transform.GetChild(0).Owner : null;
}
