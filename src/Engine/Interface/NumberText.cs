using System.Globalization;

namespace Scoopville.Engine;

// The texts of small whole numbers, made together the first time one is asked for and shared
// after: a label counting up or a bar's percentage allocates nothing as it changes.
public static class NumberText
{
    const int Cached = 1000;
    static readonly string[] plain = new string[Cached], percent = new string[101];

    static NumberText()
    {
        for (int i = 0; i < Cached; i++) plain[i] = Make(i);
        for (int i = 0; i <= 100; i++) percent[i] = plain[i] + "%";
    }

    // "42"
    public static string Of(int n) => (uint)n < Cached ? plain[n] : Make(n);

    // "42%"
    public static string Percent(int n) => (uint)n <= 100 ? percent[n] : Make(n) + "%";

    static string Make(int n) => n.ToString(CultureInfo.InvariantCulture);
}
