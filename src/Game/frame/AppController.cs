using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// App-wide switches and the values the cone game carries from scene to scene. Nothing is stored:
// every run starts from these values.
public sealed class AppController : Behaviour
{
    public static bool issound = true;
    public static bool isvibration = true;
    public static string? flavorname;
    public static int ChNumber;
    public static string? lastCustomer;
    public static bool startWork;
    public static int sceneload;
    public static bool run;
    public static bool wheelposition;

    static AppController() => Statics.Register(() =>
    {
        issound = true; isvibration = true; flavorname = null; ChNumber = 0; lastCustomer = null;
        startWork = false; sceneload = 0; run = false; wheelposition = false;
    });
}
