using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The race lobby, as the rivals' name plates read it: the numbers and flags it drew for them.
public sealed class Connected_Player : Behaviour
{
    public static int nameCountplayer, nameCountai1, nameCountai2, flag_CountValue1, flag_CountValue2;

    static Connected_Player() => Statics.Register(() => nameCountplayer = nameCountai1 = nameCountai2 = flag_CountValue1 = flag_CountValue2 = 0);
}
