using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// The memory game's progress store: one object kept for the whole run. Each time "Missions"
// starts it reads the scene's missions and the progress file, merges them into the progress every
// screen reads (filterdMissionsData) and writes the file back when the merge changed something.
// A win and a reset write it too. The file is written whole and atomically; a damaged one is
// moved aside and its backup tried before fresh progress is used.
public sealed partial class DataManager : Behaviour
{
    public enum SerilizationMethod { BINARY = 0, XML = 1 }

    public static DataManager? instance;

    public string fileName = "findthepairs";
    public SerilizationMethod serilizationMethod = SerilizationMethod.BINARY;
    public RecordList<MissionData>? sceneMissionsData, fileMissionsData, filterdMissionsData;
    public string? filePath;
    public bool isNullOrEmpty, needsToSaveNewData;

    static DataManager() => Statics.Register(() => instance = null);

    // The running store; a screen that needs it before "Missions" has run makes it.
    public static DataManager Ensure() => instance.IsAlive() ? instance! : new Entity(nameof(DataManager)).Add<DataManager>();

    protected override void Wake()
    {
        if (instance.IsAlive() && instance != this) { Destroy(Owner); return; }
        instance = this;
        Owner.KeepAcrossLoads();
    }

    // ---- the merge ----

    public void InitGameData()
    {
        isNullOrEmpty = needsToSaveNewData = false;
        sceneMissionsData = LoadMissionsDataFromScene();
        if (sceneMissionsData.Count == 0) return;
        fileMissionsData = LoadMissionsFromFile();
        isNullOrEmpty = fileMissionsData == null || fileMissionsData.Count == 0;
        if (isNullOrEmpty)
        {
            filterdMissionsData = sceneMissionsData;
            SaveMissionsToFile(sceneMissionsData);
            return;
        }
        // A file recovered from its backup is written back as the main file.
        if (recovered) needsToSaveNewData = true;
        filterdMissionsData = GetFilterdMissionsData();
        if (needsToSaveNewData && filterdMissionsData != null) SaveMissionsToFile(filterdMissionsData);
    }

    public RecordList<MissionData> LoadMissionsDataFromScene()
    {
        Log.Info("Loading Missions Data from Scene");
        var list = new RecordList<MissionData>();
        var missions = UIExtension.FindGameObjectsWithTag(Mission.MissionTag);
        for (int p = 0; p < missions.Count; p++)
        {
            var mission = missions[p].Get<Mission>();
            if (mission == null) continue;
            var manager = missions[p].Get<LevelsManager>();
            list.Add(new MissionData
            {
                ID = mission.ID,
                isLocked = p != 0,
                levelsData = GetLevelData(manager?.levels) ?? new RecordList<LevelData>(),
            });
        }
        return list;
    }

    public RecordList<LevelData>? GetLevelData(List<Level>? levels)
    {
        if (levels == null) return null;
        var list = new RecordList<LevelData>();
        for (int i = 1; i <= levels.Count; i++)
            list.Add(new LevelData { ID = i, isLocked = i != 1, starsNumber = TableLevel.StarsNumber.ZERO });
        return list;
    }

    // Each scene mission keeps its file record while the level count still matches; a changed
    // mission starts fresh and asks for a write. Records of missions no longer in the scene drop.
    public RecordList<MissionData>? GetFilterdMissionsData()
    {
        if (sceneMissionsData == null || fileMissionsData == null) return null;
        var merged = new RecordList<MissionData>();
        foreach (var scene in sceneMissionsData)
        {
            var file = FindMissionDataById(scene.ID, fileMissionsData);
            if (file != null && file.levelsData.Count == scene.levelsData.Count) merged.Add(file);
            else
            {
                merged.Add(scene);
                needsToSaveNewData = true;
            }
        }
        return merged;
    }

    // ---- the reset ----

    // Clears every star and lock in the file; memory takes the reset only once the file has it.
    public bool ResetGameData()
    {
        try
        {
            fileMissionsData = LoadMissionsFromFile();
            if (fileMissionsData == null) return false;
            Reset(fileMissionsData);
            if (!SaveMissionsToFile(fileMissionsData))
            {
                Log.Warning("Game Data has not been reset: the file could not be written");
                return false;
            }
            if (filterdMissionsData != null) Reset(filterdMissionsData);
            Log.Info("Game Data has been reset successfully");
            return true;
        }
        catch (Exception e)
        {
            Log.Error("Exception : " + e.Message);
            return false;
        }
    }

    static void Reset(RecordList<MissionData> missions)
    {
        foreach (var m in missions)
        {
            m.isLocked = m.ID != 1;
            foreach (var l in m.levelsData)
            {
                l.starsNumber = TableLevel.StarsNumber.ZERO;
                l.isLocked = l.ID != 1;
            }
        }
    }

    // ---- look-ups ----

    public static MissionData? FindMissionDataById(int ID, RecordList<MissionData>? list)
    {
        if (list == null) return null;
        foreach (var m in list) if (m.ID == ID) return m;
        return null;
    }
}
