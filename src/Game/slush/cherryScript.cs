using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// Counts the cherries tapped off their stem on this visit to the board.
public sealed class cherryScript : Behaviour
{
    public static int cherryCount;

    static cherryScript() => Statics.Register(() => cherryCount = 0);

    protected override void Start() => cherryCount = 0;
}
