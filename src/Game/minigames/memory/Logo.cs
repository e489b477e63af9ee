using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// The memory game's logo: it shows for a while, then the game's menu opens.
public sealed class Logo : Behaviour
{
    public float sleepTime = 5f;

    protected override void Start() => Invoke(nameof(LoadMainScene), sleepTime);

    public void LoadMainScene() => Scenes.Load(MemorySceneNames.Main);
}
