/*
 * Checks the easing curves and the lookup of their names. The curve tests call Easing.Evaluate
 * directly, without a running game; they compare the ends exactly and most inner points within a
 * tolerance or a range. Punch rests at 0 at both ends, so it stays out of the shared end-point
 * theory and has its own checks. The unknown-name test alone starts a game, and it reads the log
 * as well as the returned default.
 */
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Tweens;

public class EasingTests
{
    public static TheoryData<Ease> AllButPunch()
    {
        var d = new TheoryData<Ease>();
        // Punch gives 0 at t = 1 and would fail the shared check. A new member of Ease joins the
        // theory by itself.
        foreach (var e in Enum.GetValues<Ease>()) if (e != Ease.Punch) d.Add(e);
        return d;
    }

    [Theory]
    [MemberData(nameof(AllButPunch))]
    public void Every_curve_starts_at_exactly_0_and_ends_at_exactly_1(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // A leg's time can land a hair past either end.
        Assert.Equal(0f, Easing.Evaluate(ease, -1e-7f));
        // As a float this literal becomes the next value above 1, so it is a real overshoot and
        // must be clamped.
        Assert.Equal(1f, Easing.Evaluate(ease, 1.0000001f));
        for (float t = 0.05f; t < 1f; t += 0.05f) Assert.True(float.IsFinite(Easing.Evaluate(ease, t)), $"{ease} at {t}");
    }

    /// <summary>
    /// Worked values at t = 0.5: OutQuad is 1 - 0.5 * 0.5 = 0.75, and OutExpo is 1 - 2^-5 =
    /// 0.96875.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void Midpoints(Ease ease, float t, float expected) => Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void Spring_overshoots_then_settles_and_punch_rests_at_both_ends()
    {
        float max = 0f;
        for (float t = 0f; t <= 1f; t += 0.01f) max = MathF.Max(max, Easing.Evaluate(Ease.Spring, t));
        Assert.True(max > 1.05f, $"spring peaks at {max}");
        Assert.InRange(Easing.Evaluate(Ease.Spring, 0.95f), 0.98f, 1.02f);
        Assert.Equal(0f, Easing.Evaluate(Ease.Punch, 0f));
        Assert.Equal(0f, Easing.Evaluate(Ease.Punch, 1f));
        Assert.True(Easing.Evaluate(Ease.Punch, 0.12f) > 0.5f);
    }

    [Theory]
    [InlineData("easeOutQuad", Ease.OutQuad)]
    [InlineData("EASEINOUTCUBIC", Ease.InOutCubic)]
    [InlineData("OutQuad", Ease.OutQuad)]
    [InlineData("InOutSine", Ease.InOutSine)]
    [InlineData("linear", Ease.Linear)]
    [InlineData("spring", Ease.Spring)]
    [InlineData("punch", Ease.Punch)]
    [InlineData("out-bounce", Ease.OutBounce)]
    public void Names_match_in_both_styles_and_any_case(string name, Ease expected)
    {
        Assert.True(Easing.TryParse(name, out var e));
        Assert.Equal(expected, e);
    }

    [Fact]
    public void An_unknown_name_logs_and_takes_the_default()
    {
        using var game = TestGame.Start();
        Assert.Equal(Ease.OutExpo, Easing.Parse("easeSideways", Ease.OutExpo));
        Assert.True(Log.Contains("easeSideways"));
    }
}
