using System.Globalization;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// Small helpers of the memory game: one-shot sounds, sizing a rect about its pivot, two-digit
// numbers, and finding objects by tag.
public static class UIExtension
{
    // Plays a clip from a temporary object that goes once the clip has played.
    public static AudioSource? PlayOneShotClipAt(SoundClip? clip, Vector3 position, float volume)
    {
        if (clip == null || volume == 0f) return null;
        var source = AudioSource.PlayAtPoint(clip, position, volume);
        source.Owner.Name = "one shot audio";
        return source;
    }

    // A new size with the pivot staying where it is.
    public static void SetSize(RectLayout rect, Vector2 size)
    {
        var d = size - rect.Size;
        var pivot = rect.Pivot;
        rect.OffsetMin -= d * pivot;
        rect.OffsetMax += d * (Vector2.One - pivot);
    }

    public static string IntToString(int value) =>
        value <= 9 ? "0" + value.ToString(CultureInfo.InvariantCulture) : value.ToString(CultureInfo.InvariantCulture);

    public static Entity? FindChildByTag(Entity? parent, string tag)
    {
        if (parent == null || string.IsNullOrEmpty(tag)) return null;
        foreach (var child in parent.Transform.Children)
            if (child.Owner.Alive && child.Owner.Tag == tag) return child.Owner;
        return null;
    }

    // Every active object with the tag, by name compared as text ("Mission-10" before "Mission-2").
    public static List<Entity> FindGameObjectsWithTag(string tag)
    {
        var found = Entity.FindAllWithTag(tag);
        found.Sort(static (a, b) => string.CompareOrdinal(a.Name, b.Name));
        return found;
    }

    // The whole number after the first "-" of a name, up to the next "-" or to the end.
    internal static int? NumberAfterDash(string name, bool untilNextDash)
    {
        int dash = name.IndexOf('-');
        if (dash < 0) return null;
        var rest = name.AsSpan(dash + 1);
        if (untilNextDash && rest.IndexOf('-') is var next and >= 0) rest = rest[..next];
        return int.TryParse(rest, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : null;
    }
}
