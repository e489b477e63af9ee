using Scoopville.Engine;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.Slush;

// The slush game's loading bar: fills for 3 s, then opens the slush menu. The screen stays awake.
public sealed class loadingScript : Behaviour
{
    public Entity? fillBar;

    protected override void Start()
    {
        ScreenSleep.Never = true;
        fillBar?.Get<Image>()?.FillTo(1f, 3f);
        Invoke(nameof(LoadScene), 3f);
    }

    public void LoadScene() => Scenes.Load(SlushScenes.Menu);
}
