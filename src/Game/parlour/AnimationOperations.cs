using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// Receives the cone game's animation events by name: bowl, blender, cream scoops, the end of
// mixing and freezing, the menu's pedal and the decoration's fly-in parts.
public sealed class AnimationOperations : Behaviour
{
    public Entity? Race;
    public Entity? Break, Wheel1, Wheel2;
    public Entity? Bowl;
    public Entity? Next;
    public Entity? Milk;
    public Entity? c1, c2, c3;
    public Entity? CreamInSpoon;
    public ParticleEmitter? levelcomplete;
    public Entity? Cone;
    public ParticleEmitter[] BowlParts = Array.Empty<ParticleEmitter>();
    public AudioSource? LevelComplete;
    public Entity[] order = Array.Empty<Entity>();
    public Frame.LoadingHandeler_XJ? loadingHandeler_Quor;
    public Entity? loadingCanvace;
    public Entity? pnale;
    public Entity? blender;
    public Entity? EmojyHandler;
    public AudioSource? SelectFlaver;
    public Text? LoadingAd;

    public void ABC() { }
    public void EndConeAnim() { }
    public void EndEarAnim() { }
    public void EndEyesAnim() { }
    public void LoadLevel2() { }
}
