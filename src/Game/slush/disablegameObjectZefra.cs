using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// A panel that slides its body (first child) down into place, with a bounce, whenever it is
// switched on, and rises it out of sight before it switches off.
public sealed class disablegameObjectZefra : Behaviour
{
    protected override void OnEnable() => Slide(in_: true);

    public void Activatepanle()
    {
        if (!Owner.ActiveSelf)
        {
            Owner.SetActive(true);   // its enabling slides the body in
            if (Owner.ActiveInTree) return;
        }
        Slide(in_: true);
    }

    public void Deactivatepanle()
    {
        Log.Info("decativate");
        if (Body() is { } body)
            TableTween.MoveTo(body, "x", 0f, "y", 1500f, "time", 0.6f, "easetype", "easeInBack", "islocal", true);
        Invoke(nameof(DisableGameobject), 0.6f);
    }

    public void DisAblegameObject() => Owner.SetActive(false);
    public void EnaAblegameObject() => Owner.SetActive(true);
    public void DisableGameobject() => Owner.SetActive(false);

    void Slide(bool in_)
    {
        Log.Info("ativate");
        if (in_ && Body() is { } body)
            TableTween.MoveTo(body, "x", 0f, "y", 0f, "time", 1f, "easetype", "easeOutBounce", "islocal", true);
    }

    Entity? Body() => Owner.Transform.ChildCount > 0 ? Owner.Transform.GetChild(0).Owner : null;
}
