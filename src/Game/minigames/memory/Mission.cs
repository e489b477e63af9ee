using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// A mission card of "Missions": a pack of levels. Its number comes from its name ("Mission-3" is
// 3); it shows its title and the stars earned out of the stars there are. Pressed, it becomes
// the selected mission, which stays readable after "Missions" is left.
public sealed class Mission : Behaviour
{
    public const string MissionTag = "Mission";

    public static Mission? selectedMission;

    public int ID = -1;
    public string missionTitle = "New Mission";
    public LevelsManager? levelsManagerComponent;

    static Mission() => Statics.Register(() => selectedMission = null);

    protected override void Wake() => InitMission();

    protected override void Start() => SetStarsScore();

    public void InitMission()
    {
        Get<Button>()?.Clicked.AddListener(Pressed);
        var id = UIExtension.NumberAfterDash(Owner.Name, untilNextDash: true);
        if (id == null) Log.Error("Invalid Mission Name");
        ID = id ?? 0;
        levelsManagerComponent = Get<LevelsManager>();
        if (levelsManagerComponent != null && (string.IsNullOrEmpty(missionTitle) || missionTitle == "New Mission"))
            missionTitle = "Pack " + ID;
        Log.Info("Setting up Mission <b>" + missionTitle + "</b> of ID " + ID);
        var title = Owner.Transform.Find("Title")?.Owner.Get<Text>();
        if (title != null) title.Content = missionTitle;
    }

    public void SetStarsScore()
    {
        var count = Owner.Transform.Find("Score/StarsCount")?.Owner.Get<Text>();
        if (count != null) count.Content = GetStarsCount();
    }

    // Earned out of possible, for example "7/12"; empty when the mission has no progress record.
    public string GetStarsCount()
    {
        var manager = levelsManagerComponent;
        var record = DataManager.FindMissionDataById(ID, DataManager.instance?.filterdMissionsData);
        if (manager == null || record == null) return "";
        int possible = manager.singleLevel ? 3 : 3 * manager.levels.Count;
        int earned = 0;
        foreach (var level in record.levelsData)
        {
            earned += StarsEnumToInt(level.starsNumber);
            if (manager.singleLevel) break;
        }
        return earned + "/" + possible;
    }

    public static int StarsEnumToInt(TableLevel.StarsNumber stars) => stars switch
    {
        TableLevel.StarsNumber.ONE => 1,
        TableLevel.StarsNumber.TWO => 2,
        TableLevel.StarsNumber.THREE => 3,
        _ => 0,
    };

    void Pressed() => Entity.FindOfType<UIEvents>()?.MissionButtonEvent(this);
}
