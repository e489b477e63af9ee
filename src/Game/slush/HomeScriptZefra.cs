using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// Back to the slush menu; any order in progress is dropped.
public sealed class HomeScriptZefra : Behaviour
{
    public void HomeButton()
    {
        OrderControlerzefra.Discard();
        Invoke(nameof(LoadScenename), 0.01f);
    }

    public void LoadScenename() => Scenes.Load(SlushScenes.Menu);
}
