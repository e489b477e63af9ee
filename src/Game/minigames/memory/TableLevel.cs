using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// One level button of the level table: its number, the stars it shows and, once pressed, the
// level the board builds. The table fills it in; its own start hooks up the press.
public sealed class TableLevel : Behaviour
{
    public enum StarsNumber { ZERO = 0, ONE = 1, TWO = 2, THREE = 3 }

    public static TableLevel? selectedLevel;

    public int ID = -1;
    public StarsNumber starsNumber = StarsNumber.ZERO;

    static TableLevel() => Statics.Register(() => selectedLevel = null);

    protected override void Start()
    {
        Get<Button>()?.Clicked.AddListener(Pressed);
        if (ID == -1) ID = UIExtension.NumberAfterDash(Owner.Name, untilNextDash: false) ?? -1;
        var title = Owner.Transform.Find("LevelTitle")?.Owner.Get<Text>();
        if (title != null && string.IsNullOrEmpty(title.Content)) title.Content = ID.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    void Pressed() => Entity.FindOfType<UIEvents>()?.LevelButtonEvent(this);
}
