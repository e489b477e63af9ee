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

    // The menu's roll-in ends: the pedal can be pressed.
    public void ABC()
    {
        var button = Race?.Get<Button>();
        if (button != null) button.Interactable = true;
    }

    // ---- the decoration's fly-in parts hand over to the built cone ----

    public void EndConeAnim()
    {
        DecorationController.instance?.SetCone();
        Park(Cone, new(0f, -1148f, 0f));
    }

    public void EndEarAnim()
    {
        DecorationController.instance?.SetEars();
        Next?.SetActive(true);
        Park(Bowl, new(1125f, 772f, 0f));
    }

    public void EndEyesAnim()
    {
        DecorationController.instance?.SetEyes();
        Next?.SetActive(true);
        Park(Bowl, new(800f, 234f, 0f));
    }

    static void Park(Entity? flyer, System.Numerics.Vector3 home)
    {
        if (flyer == null) return;
        var animator = flyer.Get<StateAnimator>();
        if (animator != null) animator.Enabled = false;
        flyer.SetActive(false);
        flyer.Transform.LocalPosition = home;
    }

    // After the freezer: the decoration scene of the order's kind.
    public void LoadLevel2()
    {
        switch (Store.GetInt("tenLevel"))
        {
            case 0: Scenes.Load("SimpleDecoration"); break;
            case 1: Scenes.Load("Decoration"); break;
        }
    }
}
