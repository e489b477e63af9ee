using Scoopville.Engine;
using Scoopville.Game;
using static Scoopville.Tests.ControlCheck;

namespace Scoopville.Tests.Game;

// Every control of every scene a child can reach, measured by the control check (see
// ControlCheck for the rules). Scenes are taken from the game's registry, so a new scene is
// checked as soon as it is registered. A control placed against a rule on purpose is listed
// below with the reason; an entry that no longer matches anything fails too, so the list stays true.
public class EveryControlTests
{
    static readonly Allowed[] Exceptions =
    {
        new("Map_Selection", "MapCanvas/MapBack", Rule.Covered, "the map screen shows its back button again 6 s after it opens, also beneath a card that is up; the card takes the press"),
        new("*", "ComparePanleCard/CompareNoThanks", Rule.Size, "never shown: the comparison keeps the first version's no-thanks button hidden (Continue does the same)"),
        new("*", "ComparePanleCard/CompareNoThanks", Rule.Banner, "never shown: the comparison keeps the first version's no-thanks button hidden (Continue does the same)"),
        new("FreezerSceneIceCream", "FridgeSpot/FridgeOpen", Rule.LetsThrough, "not a pop-up: the open fridge takes the closed one's place in the kitchen, and the kitchen's other controls each wait for their turn"),
    };

    public static IEnumerable<object[]> Scenes()
    {
        return GameBoot.BuildList(developer: false).Select(n => new object[] { n });
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_control_is_big_enough_on_screen_clear_of_ads_and_takes_its_own_press(string scene)
    {
        var findings = Run(scene);
        var faults = findings.Where(f => !Exceptions.Any(e => e.Covers(f))).ToList();
        var stale = Exceptions.Where(e => e.Scene == scene && !findings.Any(e.Covers)).ToList();
        var report = faults.Select(f => $"[{f.Rule}] {f}")
            .Concat(stale.Select(e => $"exception no longer needed: {e.Control} ({e.Rule}) in {e.Scene}"));
        Assert.True(faults.Count == 0 && stale.Count == 0, $"{faults.Count} controls break a rule in {scene}:\n" + string.Join("\n", report));
    }
}
