using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// A kitchen's picture of a flavour under the flavour's own name (SlushItems), so what the child
// picks is recorded, and compared with the order, by that name. One sprite a pair, kept.
public static class FlavourSprites
{
    static readonly Dictionary<(string name, string art), Sprite> made = new();

    public static Sprite Named(string name, string art)
    {
        lock (made)
        {
            if (made.TryGetValue((name, art), out var s)) return s;
            var look = ArtKit.Sprite(art);
            return made[(name, art)] = new Sprite(name, look.Width, look.Height, look.Pivot) { Recipe = look.Recipe };
        }
    }

    public static Sprite[] Named(string[] names, Func<string, string> art) =>
        Array.ConvertAll(names, n => Named(n, art(n)));
}
