using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// The bottle mold. So far only the flavour it hands to the decoration: an index into the bottle
// flavours, 0 until a bottle is made.
public sealed class moldScriptZefra : Behaviour
{
    public static int botalsValue;
    static moldScriptZefra() => Statics.Register(() => botalsValue = 0);
}
