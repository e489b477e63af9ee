/*
 * Answers the spoon's trigger contact and passes the work on to the objects held by
 * BottalIceMixingScript.ins. Both names must match before anything happens, and the machine's
 * steps run only while SlushScenes.BottleMixing is the active scene; in another scene the spoon
 * just hides.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// The sugar spoon "spone": dragged into the machine "machineParent", it hides, its bowl slides
// away, the machine's sugar clip starts and the lid goes on 2 s later.
public sealed class sponeScriptZefra : Behaviour, ITriggerEnter
{
    protected override void Start()
    {
        if (Get<BoxCollider>() is { } box) box.Enabled = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        Log.Info("tiggger");
        if (Owner.Name != "spone") return;
        Log.Info("ShoeIndication");
        if (other.Owner.Name != "machineParent") return;
        Log.Info("machineParent");
        Owner.SetActive(false);
        switch (Scenes.ActiveName)
        {
            case SlushScenes.BottleMixing: IntoBottleMachine(); break;
        }
    }

    void IntoBottleMachine()
    {
        var mix = BottalIceMixingScript.ins;
        if (!mix.IsAlive()) return;
        // With this collider and the machine's both off, the pair raises no second contact while
        // the lid is pending.
        if (Get<BoxCollider>() is { } own) own.Enabled = false;
        mix!.sugerObjParent?.LocalMoveTo(new Vector3(1000f, 0f, 0f), 1f);
        mix.AnimatedSpone?.SetActive(true);
        mix.sugerDropingInJug?.Play();
        if (mix.machine?.Get<StateAnimator>() is { } clip) clip.Enabled = true;
        if (mix.machine?.Get<BoxCollider>() is { } box) box.Enabled = false;
        Invoke(nameof(MoveCap), 2f);
    }

    public void MoveCap()
    {
        // Looked up afresh, because the mixing object may be gone after the two seconds; the lid
        // then stays put.
        var mix = BottalIceMixingScript.ins;
        if (mix.IsAlive()) mix!.Cap?.LocalMoveTo(new Vector3(0f, 383f, 0f), 1f);
    }
}
