using Scoopville.Engine;

namespace Scoopville.Game.MiniGames;

// A germ: shown, it tilts to 45 degrees and spins on by 2 degrees a frame until it is grabbed.
public sealed class Jerms_Handler : Behaviour
{
    public Body? rigidBody2D;
    public bool Isjerms;

    protected override void OnEnable()
    {
        Isjerms = true;
        if (rigidBody2D != null) rigidBody2D.Rotation = 45f;
    }

    protected override void Update()
    {
        if (Isjerms && rigidBody2D != null) rigidBody2D.Rotation += 2f;
    }
}
