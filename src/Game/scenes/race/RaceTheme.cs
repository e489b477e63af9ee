using Scoopville.Engine;
using Scoopville.Game.Race;

namespace Scoopville.Game.SceneBuilders;

// What makes one race scene differ from another: its name and build index, how tall its hills
// are, its sky, the far backdrop and the props along the road, what falls in its stone shower,
// the tint of its wheel dust, and whether customers wait at the targets (the delivery road).
public sealed record RaceTheme(
    string Scene, int BuildIndex, float HillScale, float Phase,
    string SkyTop, string SkyBottom, string Backdrop, string Prop, string Stone, string Dust,
    bool Customers, string ExitScene)
{
    public static readonly RaceTheme Delivery = new(RaceScenes.DeliveryRace, RaceScenes.DeliveryRaceIndex, 0.9f, 0.0f,
        "#7FCBFF", "#D8F2FF", "BackdropFarm", "PropFlowers", "StoneRock", "#B98A5A", true, RaceScenes.Home);

    // The nine maps of the car section, in map order.
    public static readonly RaceTheme[] Maps =
    {
        Map(1, 0.75f, 1.1f, "#8EC9FF", "#E6F4FF", "BackdropCity", "PropLamp", "StoneRock", "#9A9AA8"),
        Map(2, 1.0f, 2.3f, "#7FCBFF", "#DDF5FF", "BackdropFarm", "PropBarn", "StoneRock", "#B98A5A"),
        Map(3, 0.9f, 3.7f, "#5EC8FF", "#FFF1C9", "BackdropSea", "PropPalm", "StoneCoconut", "#F2D49A"),
        Map(4, 1.5f, 4.4f, "#6FB8F0", "#E1F0FF", "BackdropPeaks", "PropPine", "StoneRock", "#8A7A6A"),
        Map(5, 1.2f, 5.2f, "#A9D6F5", "#F4FBFF", "BackdropSnow", "PropSnowman", "StoneSnowball", "#E8F4FF"),
        Map(6, 0.7f, 0.6f, "#7FC4FF", "#E9F6FF", "BackdropStands", "PropKerb", "StoneRock", "#A0A0A0"),
        Map(7, 1.1f, 1.7f, "#8FD3C8", "#E8FFF4", "BackdropWoods", "PropDeer", "StoneRock", "#7A6A40"),
        Map(8, 1.0f, 2.9f, "#FFB3DA", "#FFF0F8", "BackdropGumdrops", "PropGumdrop", "StoneGumdrop", "#FF9ECB"),
        Map(9, 1.0f, 3.3f, "#BFA8FF", "#FFF4FB", "BackdropCones", "PropGiantCone", "StoneScoop", "#FFD6E8"),
    };

    static RaceTheme Map(int n, float hills, float phase, string top, string bottom, string backdrop, string prop, string stone, string dust) =>
        new(RaceScenes.Maps[n - 1], RaceScenes.DeliveryRaceIndex + n, hills, phase, top, bottom, backdrop, prop, stone, dust, false, RaceScenes.MainPage);

    // ---- the road ----

    public const float RoadFrom = -20f, RoadTo = 440f, Flat = -4.2f;
    public static readonly float[] Starts = { 3.2f, 90f, 160f, 230f, 315f };
    public static readonly int[] Targets = { 78, 148, 222, 312, 394 };

    // The road's height at x: flat around every start and just past every target, rolling hills
    // between them, taller on the steeper maps.
    public float Height(float x) => Flat + HillWeight(x) * Hills(x) * HillScale;

    float Hills(float x) =>
        1.3f * MathF.Sin(x * MathF.Tau / 30f + Phase) + 0.3f * MathF.Sin(x * MathF.Tau / 13f + 2.1f * Phase) - 0.35f;

    static float HillWeight(float x)
    {
        float d = float.MaxValue;
        foreach (var s in Starts) d = MathF.Min(d, Outside(x, s - 8f, s + 22f));
        foreach (var t in Targets) d = MathF.Min(d, Outside(x, t - 3f, t + 14f));
        d = MathF.Min(d, Outside(x, RoadTo - 12f, RoadTo + 200f));
        d = MathF.Min(d, Outside(x, RoadFrom - 100f, -6f));
        float u = Math.Clamp(d / 8f, 0f, 1f);
        return u * u * (3f - 2f * u);
    }

    static float Outside(float x, float from, float to) => x < from ? from - x : x > to ? x - to : 0f;

    // The endless chunks repeat every 120 units and meet the road flat at both ends.
    public const float ChunkLength = 120f;
    public float ChunkHeight(float u)
    {
        float edge = Math.Clamp(MathF.Min(u, ChunkLength - u) / 8f, 0f, 1f);
        return Flat + edge * HillScale * (1.2f * MathF.Sin(u * MathF.Tau / 40f) + 0.3f * MathF.Sin(u * MathF.Tau / 15f));
    }

    public Color SkyTopColor => Color.Hex(SkyTop);
    public Color SkyBottomColor => Color.Hex(SkyBottom);
    public Color DustColor => Color.Hex(Dust);
}
