using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The race level's scenery picker. Its number outlives the race: the order scene reads it to
// choose between the forest and the candy land (above 5).
public sealed class BubbleLoad : Behaviour
{
    public static int enviroment_no;

    static BubbleLoad() => Statics.Register(() => enviroment_no = 0);
}
