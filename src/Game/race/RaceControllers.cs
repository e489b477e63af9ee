using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The race scene's set-up controller, as the cone game's cart contact needs it.
public sealed class MultiPlayer_Controller : Behaviour
{
    public static MultiPlayer_Controller? instance;
    public Frame.LoadingHandeler_XJ? loadingHandeler_XJ;
}

// The race scene's level-complete controller; its loading object starts the race's loader.
public sealed class LevelComplete_Controller : Behaviour
{
    public static LevelComplete_Controller? instance;
    public Entity? loading;
}
