using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// The back key of a memory scene: it loads the scene named here (the board sets it to the level
// table or the missions), or, where the scene says so, asks whether to close the game.
public sealed class EscapeEvent : Behaviour
{
    public string sceneName = "";
    public bool leaveTheApplication;

    protected override void Update()
    {
        if (Input.BackPressed) OnEscapeClick();
    }

    public void OnEscapeClick()
    {
        if (!leaveTheApplication) StartRoutine(nameof(LoadSceneAsync));
        else Entity.Find(ConfirmDialog.ExitName)?.Get<ConfirmDialog>()?.Show();
    }

    public IEnumerator LoadSceneAsync()
    {
        if (!string.IsNullOrEmpty(sceneName)) Scenes.Load(sceneName);
        yield return null;
    }
}
