using System.Numerics;

namespace Scoopville.Engine;

// Sends presses to what lies under the pointer. The interface and collider picking live with
// the interface and physics; this is where they meet.
public sealed class PointerRouter : EngineSystem
{
    public override int Order => 0;

    // Screen point (pixels, origin bottom left) a press on this object should use; null when it
    // has nothing pressable.
    public Vector2? ScreenPointOf(Entity e) => Locators.Select(l => l(e)).FirstOrDefault(p => p.HasValue);

    public List<Func<Entity, Vector2?>> Locators { get; } = new();

    // Everything a monkey may press right now.
    public List<Func<IEnumerable<Entity>>> PressableSources { get; } = new();
    public IEnumerable<Entity> Pressables() => PressableSources.SelectMany(s => s()).Where(e => e.ActiveInTree);
}
