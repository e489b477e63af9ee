// The first version's lower-case script name is kept: scenes and tests name it.
#pragma warning disable CS8981
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Platform;

namespace Scoopville.Game.Parlour;

// The edible cone: five taps eat it. The first hides the toppings, the next four switch on bite
// masks; each bite crunches, puffs crumbs and buzzes. Then eat again, or on to the result.
public sealed class tabtoeat : Behaviour
{
    public Entity[] tabtoeatObjects = Array.Empty<Entity>();
    public Entity[] tabtoeatObjectspARTICLE = Array.Empty<Entity>();
    public Entity? bg, bg1, b1, b2, b3;
    public int biteCount;
    public Entity? nextButton;
    public Entity? TabToeatAgain;
    public Entity? eatingsoundObject;

    const int Bites = 5;

    protected override void Start() => biteCount = 0;

    // Copies are named "(Clone)": only the scene's own cone is eaten.
    protected override void OnPointerPressed()
    {
        if (Owner.Name == "ConeElementsTabToEat") OnTabToEat();
    }

    public void OnTabToEat()
    {
        if (biteCount >= Bites) return;
        if (biteCount == 0) Piece(0)?.SetActive(false);
        else if (Piece(biteCount)?.Get<SpriteMask>() is { } mask) mask.Enabled = true;
        eatingsoundObject?.Get<AudioSource>()?.Play();
        DecorationController.instance?.tabtoeatbtn?.SetActive(false);
        if (biteCount < tabtoeatObjectspARTICLE.Length) tabtoeatObjectspARTICLE[biteCount]?.SetActive(true);
        biteCount++;
        if (AppController.isvibration) PlatformServices.Vibration.Vibrate();
        if (biteCount < Bites) return;
        var box = Get<BoxCollider>();
        if (box != null) box.Enabled = false;
        TabToeatAgain?.SetActive(true);
        nextButton?.SetActive(true);
    }

    public void TabToeatAgain_func()
    {
        biteCount = 0;
        var box = Get<BoxCollider>();
        if (box != null) box.Enabled = true;
        Piece(0)?.SetActive(true);
        for (int i = 1; i < tabtoeatObjects.Length; i++)
            if (tabtoeatObjects[i]?.Get<SpriteMask>() is { } mask) mask.Enabled = false;
        foreach (var crumbs in tabtoeatObjectspARTICLE) crumbs?.SetActive(false);
    }

    public void levelComplete() => DecorationController.instance?.CompareLevelPanel();

    Entity? Piece(int i) => i < tabtoeatObjects.Length ? tabtoeatObjects[i] : null;
}
