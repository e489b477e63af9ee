using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// One card of the board: its cell number, the pair its card belongs to and whether that pair is
// found. Its frame is its own image; "Content" shows the card's picture and "Blured" the shine
// that flips it. Pressed, it hands itself to the scene's card press.
public sealed class GridCell : Behaviour
{
    public const string CellTag = "GridCell";

    public int index;
    public int pairID;
    public bool alreadyUsed;

    public Button? Button => Get<Button>();
    public Image? Frame => Get<Image>();
    public Image? Content => Owner.Transform.Find("Content")?.Owner.Get<Image>();
    public Image? Blured => Owner.Transform.Find("Blured")?.Owner.Get<Image>();
    public StateAnimator? Shine => Owner.Transform.Find("Blured")?.Owner.Get<StateAnimator>();

    protected override void Start() => Button?.Clicked.AddListener(Pressed);

    void Pressed() => Entity.FindOfType<UIEvents>()?.GridCellButtonEvent(this);
}
