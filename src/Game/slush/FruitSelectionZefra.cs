using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// The fruit picker. So far only the flavour it hands to the cutting and the decoration: an index
// into the fruit flavours, 0 until a fruit is picked.
public sealed class FruitSelectionZefra : Behaviour
{
    public static int fruitValue;
    static FruitSelectionZefra() => Statics.Register(() => fruitValue = 0);
}
