using Scoopville.Engine;

namespace Scoopville.Game.Monetization;

// The hidden switch board that comes with the first-run policy card, for developers only: two
// invisible immediate-mode buttons, "Remove Ads" top middle and "Use Logs" bottom right, that act
// on their fifth press. The object removes itself 10 s of game time after it starts. Its buttons
// swallow nothing, so presses still reach the card beneath.
public sealed class MonetizationDebugger : Behaviour, IImmediateGui
{
    public const string ObjectName = "MonetizationDebugger";

    public int logsCount, adsCount;
    public float width = 0.2f, height = 0.25f;
    public Box topMid, bottomRight;
    public Color transparent = new(1, 1, 1, 0);

    // The splash's gate calls this where it shows the policy card; null without the developer setting.
    public static MonetizationDebugger? CreateIfDeveloper()
    {
        if (!World.Current.Options.Developer) return null;
        return new Entity(ObjectName).Add<MonetizationDebugger>();
    }

    protected override void Wake()
    {
        float w = Screen.Width, h = Screen.Height;
        topMid = new Box(w / 2f - w * width / 2f, 0, w * width, h * height);
        bottomRight = new Box(w - w * width, h - h * height, w * width, h * height);
    }

    protected override void Start() => Destroy(Owner, 10f);

    public void OnImmediateGui(ImmediateGui gui)
    {
        gui.Color = transparent;
        if (gui.Button(bottomRight, "Use Logs"))
        {
            logsCount++;
            if (logsCount == 5)
            {
                AdConstants.EnableLogs();
                Log.Enabled = true;
            }
        }
        if (gui.Button(topMid, "Remove Ads"))
        {
            adsCount++;
            if (adsCount == 5) AdConstants.RemoveAds();
        }
    }
}
