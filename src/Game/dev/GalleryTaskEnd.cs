using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Dev;

// Puts "next" back off screen, without its arrow, and lets a task-end effect bring it in.
public sealed class GalleryTaskEnd : Behaviour
{
    public Vector3 StartAt;

    public void Play(TaskEndEffect effect)
    {
        TableTween.Stop(Owner);
        foreach (var arrow in Owner.Components.OfType<LeftArrowEffect>().ToList()) Destroy(arrow);
        Transform.Position = StartAt;
        effect.endscene();
    }
}
