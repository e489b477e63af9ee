using Scoopville.Engine;
using Scoopville.Game.Claw;

namespace Scoopville.Game.SceneBuilders;

// Shows the level's target prize in an interface image each time the image is switched on.
public sealed class TargetPicture : Behaviour
{
    protected override void OnEnable()
    {
        var image = Get<Image>();
        var target = GamePlayManager.Instance?._TargetSprt;
        if (image != null && target != null) image.Sprite = target;
    }
}
