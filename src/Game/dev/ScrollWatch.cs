using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Tells the label when a drag of the lolly strip has moved it.
public sealed class ScrollWatch : Behaviour, IOnDragStart, IOnDragEnd
{
    public LastEventLabel? Label;

    Vector2 before;

    public void OnDragStart(PointerEvent e) => before = View?.ContentPosition ?? Vector2.Zero;

    public void OnDragEnd(PointerEvent e)
    {
        if (View is { } v && v.ContentPosition != before) Label?.Say("Scrolled");
    }

    ScrollView? View => Get<ScrollView>();
}
