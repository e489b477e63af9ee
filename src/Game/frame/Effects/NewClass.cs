using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Also greets the scene with one of fourteen clips, "random1" to "random14".
public sealed class NewClass : TaskEndEffect
{
    protected override void Start()
    {
        int n = Rand.Range(1, 15);
        Entity.Find("random" + n)?.Get<AudioSource>()?.Play();
    }
}
