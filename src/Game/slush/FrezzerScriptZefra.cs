using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// The ice-lolly freezer. So far only the flavour it hands to the decoration: an index into the
// lolly flavours, 0 until a lolly is made.
public sealed class FrezzerScriptZefra : Behaviour
{
    public static int iceCreamValue;
    static FrezzerScriptZefra() => Statics.Register(() => iceCreamValue = 0);
}
