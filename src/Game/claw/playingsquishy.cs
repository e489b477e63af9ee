// The scene scripts keep their own all-lower-case names.
#pragma warning disable CS8981
using System.Globalization;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// The squishy play scene: the ball chosen on the toy table big in the middle, and a button that
// shows or removes a spinning jelly figure ("SquishyBall/SquishyBall_" + the stored number, which
// nothing writes: figure 0). 360 turns at 50 degrees a second spin it for as long as anyone looks.
public sealed class playingsquishy : Behaviour
{
    public const string FigurePaths = "SquishyBall/SquishyBall_", FigureTag = "SquishyBall";
    public const float Spin = 50f;

    public static Entity? prefab_intiateee;

    static playingsquishy() => Statics.Register(() => prefab_intiateee = null);

    protected override void Start()
    {
        var path = SquishyballScript.clickballPath;
        if (path.Length == 0 || ResourceLibrary.Load<Entity>(path) is not { } template)
        {
            Log.Info("No squishy ball chosen");
            return;
        }
        var copy = Copy(template);
        copy.Transform.Position = Vector3.Zero;
        copy.Transform.Angle = 0f;
        SquishyballScript.clickball = copy;
    }

    public void squishyfuc()
    {
        if (prefab_intiateee.IsAlive())
        {
            Log.Info(prefab_intiateee!.Name);
            Destroy(prefab_intiateee);
            prefab_intiateee = null;
            Log.Info("Destroy Prefab!");
            return;
        }
        Log.Info("1");
        var path = FigurePaths + Store.GetInt(ClawKeys.SquishyBall_no).ToString(CultureInfo.InvariantCulture);
        if (ResourceLibrary.Load<Entity>(path) is not { } template) { Log.Warning("No squishy figure " + path); return; }
        // Under this object and by the template's own name: "SquishyBall/SquishyBall_0".
        var figure = Copy(template, Owner);
        figure.Name = template.Name;
        prefab_intiateee = figure;
        figure.Transform.LocalPosition = new Vector3(0.79f, 0f, 0f);
        TableTween.ScaleTo(figure, "x", 1.5f, "y", 1.5f, "time", 0.2f, "easetype", "linear");
        TableTween.RotateBy(figure, "z", 360f, "speed", Spin, "easetype", "linear", "looptype", "loop");
        figure.Tag = FigureTag;
        Log.Info(figure.Name);
    }
}
