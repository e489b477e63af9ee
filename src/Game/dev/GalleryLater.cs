using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Sends a message to its object a while after it starts, as the scene's animation would.
public sealed class GalleryLater : Behaviour
{
    public string Method = "";
    public float After = 1f;
    protected override void Start() => Invoke(nameof(Fire), After);
    public void Fire() => Owner.SendMessage(Method);
}
