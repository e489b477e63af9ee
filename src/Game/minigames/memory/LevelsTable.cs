/*
 * Builds the selected mission's table when the scene wakes: CreateLevels copies the template once
 * per level, SettingUpLevel opens a copy whose progress record is unlocked, and Wake then either
 * goes straight to the board or fills in the title. Mission.selectedMission has to be set and the
 * store's filtered mission data ready before that, since both are read during the build. The
 * entries live in a static list, which each waking replaces and the handler registered with
 * Statics resets.
 */
using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// The level table of "Levels": one button per level of the selected mission, open ones with their
// stars, locked ones with a padlock. A single-level mission skips the table and opens its board.
// The table's entries stay readable in "Game", where next and back move along them.
public sealed class LevelsTable : Behaviour
{
    public static List<TableLevel> tableLevels = new();
    public static int selectedLevelID;

    public Entity? levelsParent;
    public Sprite? starOn, starOff;
    public Entity? levelTemplate;

    static LevelsTable() => Statics.Register(() => { tableLevels = new List<TableLevel>(); selectedLevelID = 0; });

    /// <summary>
    /// A missing selection already fails inside CreateLevels, and the catch turns that, like any
    /// other exception here, into one warning; entries added before a failure stay in the list.
    /// </summary>
    protected override void Wake()
    {
        tableLevels = new List<TableLevel>();
        try
        {
            CreateLevels();
            var mission = Mission.selectedMission ?? throw new InvalidOperationException("no mission");
            if (mission.levelsManagerComponent is { singleLevel: true } && tableLevels.Count > 0)
            {
                TableLevel.selectedLevel = tableLevels[0];
                Entity.FindOfType<UIEvents>()?.LoadGameScene();
                return;
            }
            var top = Entity.Find("TopTitle")?.Get<Text>();
            if (top != null) top.Content = string.IsNullOrEmpty(mission.missionTitle) ? "Mission Title" : mission.missionTitle;
        }
        catch (Exception)
        {
            Log.Warning("Make sure you selected a mission");
        }
    }

    public void CreateLevels()
    {
        tableLevels.Clear();
        var manager = Mission.selectedMission!.levelsManagerComponent!;
        // A single-level mission gets one entry however many definitions it holds; otherwise 5
        // definitions give the IDs 1 to 5.
        int n = manager.singleLevel ? 1 : manager.levels.Count;
        if (n <= 0) { Log.Info("There are no Levels in this Mission"); return; }
        for (int i = 1; i <= n; i++)
        {
            var copy = Copy(levelTemplate!, levelsParent, keepWorld: true);
            copy.Name = "Level-" + i.ToString(CultureInfo.InvariantCulture);
            copy.Transform.LocalScale = System.Numerics.Vector3.One;
            var level = copy.Get<TableLevel>()!;
            // The ID goes in before SettingUpLevel, which looks the progress record up by it.
            level.ID = i;
            SettingUpLevel(level, i);
            tableLevels.Add(level);
        }
        levelsParent?.Get<GridLayout>()?.Arrange();
        Log.Info(manager.levels.Count > 0 ? "New levels have beeen created" : "There are no Levels in this Mission");
    }

    // An open level shows its number and stars; a locked one stays as the template made it.
    public void SettingUpLevel(TableLevel? tableLevel, int ID)
    {
        if (tableLevel == null) return;
        // Without a mission record or a level record the copy keeps the template's look, and the
        // log tells which of the two was missing.
        var mission = DataManager.FindMissionDataById(Mission.selectedMission!.ID, DataManager.instance?.filterdMissionsData);
        if (mission == null) { Log.Info("Null MissionData"); return; }
        var record = mission.FindLevelDataById(tableLevel.ID);
        if (record == null) { Log.Info("Null LevelData"); return; }
        if (record.isLocked) return;
        var t = tableLevel.Transform;
        if (tableLevel.Get<Button>() is { } b) b.Interactable = true;
        t.Find("Stars")?.Owner.SetActive(true);
        t.Find("Lock")?.Owner.SetActive(false);
        var title = t.Find("LevelTitle");
        if (title != null)
        {
            title.Owner.SetActive(true);
            if (title.Owner.Get<Text>() is { } text) text.Content = ID.ToString(CultureInfo.InvariantCulture);
        }
        tableLevel.starsNumber = record.starsNumber;
        // Two stars give s = 2, so images 0 and 1 get starOn and image 2 gets starOff.
        int s = Mission.StarsEnumToInt(record.starsNumber);
        string[] stars = { "Stars/FirstStar", "Stars/SecondStar", "Stars/ThirdStar" };
        for (int k = 0; k < 3; k++)
            if (t.Find(stars[k])?.Owner.Get<Image>() is { } img) img.Sprite = k < s ? starOn : starOff;
    }
}
