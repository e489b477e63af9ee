/*
 * Hides the listed pages other than the chosen one, then switches that one on.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// One page at a time.
public sealed class GalleryPages : Behaviour
{
    public Entity[] Pages = Array.Empty<Entity>();

    public void Show(Entity page)
    {
        foreach (var p in Pages) if (p != page) p.SetActive(false);
        page.SetActive(true);
    }
}
