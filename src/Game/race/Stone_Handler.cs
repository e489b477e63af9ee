using Scoopville.Engine;

namespace Scoopville.Game.Race;

// A falling stone: tumbles on its way down, settles at its landing angle when it first hits
// something, and stays on as a plain stone.
public sealed class Stone_Handler : Behaviour, ICollisionEnter
{
    public float Zvalue;
    public Body? rigidBody2D;
    public bool isrigidTrue;
    public AudioSource? audio;

    protected override void Start()
    {
        rigidBody2D = Get<Body>();
        audio = Get<AudioSource>();
        isrigidTrue = true;
        rigidBody2D?.MoveRotation(45f);
    }

    protected override void Update()
    {
        if (isrigidTrue && rigidBody2D != null) rigidBody2D.MoveRotation(rigidBody2D.Rotation + 2f);
    }

    public void OnCollisionEnter(Contact contact)
    {
        if (!isrigidTrue) return;
        if (audio != null && audio.ActiveAndEnabled) audio.Play();
        isrigidTrue = false;
        rigidBody2D?.MoveRotation(Zvalue);
        Destroy(this, 1.5f);
    }
}
