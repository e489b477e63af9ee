// The scene scripts keep their own lower-case names.
#pragma warning disable CS8981

using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// Shows its screen for 3 s, then loads the home.
public sealed class loadingscene : Behaviour
{
    public Entity? fillImage;

    protected override void Start()
    {
        ScreenSleep.Never = true;
        Invoke(nameof(loadscene), 3f);
    }

    public void loadscene() => Scenes.Load(ParlourScenes.Home);
}
