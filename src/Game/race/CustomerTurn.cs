using Scoopville.Engine;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.Race;

// The home's waiting customer is the one after the last served: 0 to 4 in turn, 0 to begin with.
// It takes that customer's number and look when the menu starts.
public sealed class CustomerTurn : Behaviour
{
    public Sprite?[] Looks = System.Array.Empty<Sprite?>();

    public const int Customers = 5;

    public static int After(int? last) => last is >= 0 and < Customers - 1 ? last.Value + 1 : 0;

    protected override void Start()
    {
        int n = After(Store.Has(RaceKeys.CharacterValue) ? Store.GetInt(RaceKeys.CharacterValue) : null);
        var zone = Get<setnumber>();
        if (zone != null) zone.chno = n;
        var look = Get<SpriteRenderer>();
        if (look != null && n < Looks.Length && Looks[n] != null) look.Sprite = Looks[n];
    }
}
