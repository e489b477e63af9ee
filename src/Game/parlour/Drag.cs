using Scoopville.Game.Frame;

namespace Scoopville.Game.Parlour;

// The cone game's drag: the object stays where it is let go; putting it back is the subscriber's business.
public sealed class Drag : PointerDrag { }
