namespace Scoopville.Game.Frame;

// The start-up road's scenes by name.
public static class FrameScenes
{
    public const string Splash = "SplashScene";
    public const string LoadingHome = "LoadingHome";
}
