using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Slush;

// On the mold tray: the jug "mold" dropped onto it pours (the pouring jug's clip), cheers 4.5 s
// later and opens the freezer 6 s later. Anything else that touches the tray is ignored.
public sealed class moldmainScriptZefra : Behaviour, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name != "mold") return;
        var mold = moldScriptZefra.ins;
        if (Transform.ChildCount > 0) Transform.GetChild(0).Owner.SetActive(false);
        if (!mold.IsAlive()) return;
        mold!.starparticle?.Play();
        mold.indicater?.SetActive(false);
        mold.JugAnimted?.SetActive(true);
        mold.grid?.LocalMoveTo(new Vector3(-1000f, 0f, 0f), 1f);
        if (other.Owner.Get<StateAnimator>() is { } tilt) tilt.Enabled = true;
        mold.dragJug?.SetActive(false);
        Invoke(nameof(Showparticle), 4.5f);
        Invoke(nameof(ActivateNextButton), 6f);
    }

    public void Showparticle()
    {
        var mold = moldScriptZefra.ins;
        if (!mold.IsAlive()) return;
        mold!.lastParticle?.SetActive(true);
        mold.EmojiHandlerObj?.Get<EmojieHandler>()?.ShowEmojies(EmojiType.Happy, 4);
    }

    public void ActivateNextButton() => Scenes.Load(SlushScenes.BottleFreezer);
}
