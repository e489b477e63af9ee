using System.Numerics;

namespace Scoopville.Engine;

// Bench workload: 1,000 objects, each with an endless tween, half of each library, so a frame
// shows what stepping both costs and that it allocates nothing.
public static class TweenBench
{
    public const string Name = "tweens: 1000 running";

    public static void Setup(GameHost host)
    {
        for (int i = 0; i < 1000; i++)
        {
            var e = new Entity("Tweened" + i);
            e.Transform.Position = new Vector3(i % 40 * 0.2f - 4f, i / 40 * 0.2f - 2.5f, 0f);
            switch (i % 4)
            {
                case 0: e.Transform.LocalMoveTo(e.Transform.LocalPosition + new Vector3(0f, 0.5f, 0f), 0.7f).Looped(-1, LoopMode.Yoyo); break;
                case 1: e.Transform.RotateZTo(360f, 1.3f).Looped(-1, LoopMode.Incremental).Eased(Ease.Linear); break;
                case 2: TableTween.ScaleTo(e, "x", 1.2f, "y", 1.2f, "time", 0.5f, "looptype", "pingPong", "easetype", "easeOutElastic"); break;
                default: TableTween.RotateTo(e, "z", 10f, "time", 0.7f, "looptype", "pingPong", "easetype", "linear"); break;
            }
        }
        host.Step();
    }
}
