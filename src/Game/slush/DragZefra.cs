using Scoopville.Game.Frame;

namespace Scoopville.Game.Slush;

// A plain drag: the object stays where it is let go; putting it back is the subscriber's business.
public sealed class DragZefra : PointerDrag { }
