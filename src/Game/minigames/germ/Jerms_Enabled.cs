using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.MiniGames;

// Brings the germs out one by one, 0.3 s apart; after the last the controls work.
public sealed class Jerms_Enabled : Behaviour
{
    public Entity[] germs = Array.Empty<Entity>();

    protected override void Start() => StartRoutine(ShowGerms());

    IEnumerator ShowGerms()
    {
        foreach (var germ in germs)
        {
            germ.SetActive(true);
            yield return Wait.Seconds(0.3f);
        }
        if (MainClaw_Controller.instance != null) MainClaw_Controller.instance.enableWork = true;
    }
}
