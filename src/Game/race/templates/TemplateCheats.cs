using Scoopville.Engine;
using Scoopville.Platform;
using static Scoopville.Game.Race.TemplateKeys;

namespace Scoopville.Game.Race;

// Set A's developer codes, read from the app settings: three that add coins, and for levels and
// for cars a stem followed by 1 to 10 (that one opens) or "Any" (all of 0 to 99 open). The code
// box types no "-", so a space stands for each.
public static class TemplateCheats
{
    public const int Numbered = 10, AllOf = 100;

    // The effects each code has, by its place: coins for the three, then levels and cars.
    public static bool Enter(string typed)
    {
        var s = AppSettings.Current;
        bool any = false;
        any |= Coins(typed, s.CheatCoinsSmall, 10_000);
        any |= Coins(typed, s.CheatCoinsMedium, 100_000);
        any |= Coins(typed, s.CheatCoinsLarge, 1_000_000);
        any |= Opens(typed, s.CheatStages, Level);
        any |= Opens(typed, s.CheatVans, Car);
        return any;
    }

    static bool Coins(string typed, string code, int amount)
    {
        if (!Matches(typed, code)) return false;
        TemplateKeys.Coins = (int)Math.Min(int.MaxValue, (long)TemplateKeys.Coins + amount);
        return true;
    }

    static bool Opens(string typed, string stem, string prefix)
    {
        if (Matches(typed, stem + "Any"))
        {
            for (int i = 0; i < AllOf; i++) Store.SetInt(Of(prefix, i), OwnedInA);
            return true;
        }
        bool any = false;
        for (int n = 1; n <= Numbered; n++)
            if (Matches(typed, Of(stem, n))) { Store.SetInt(Of(prefix, n), OwnedInA); any = true; }
        return any;
    }

    // Exactly the code, with a space or a "-" where it has a "-".
    public static bool Matches(string typed, string code)
    {
        if (string.IsNullOrEmpty(code) || typed.Length != code.Length) return false;
        for (int i = 0; i < code.Length; i++)
        {
            char c = code[i], t = typed[i];
            if (t != c && !(c == '-' && t == ' ')) return false;
        }
        return true;
    }
}
