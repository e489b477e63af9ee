using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// Where the progress file lives and how each form is read and written. Every write replaces the
// file atomically and keeps the last one as ".bak"; a read falls back on that backup.
public sealed partial class DataManager
{
    // Set by a read that had to fall back on the backup: the next merge writes the main file again.
    bool recovered;

    public static string GetAndroidFileFolder() => DataFolders.Data;
    public static string GetIPhoneFileFolder() => DataFolders.Data;
    public static string GetWP8FileFolder() => DataFolders.Data;
    public static string GetOthersFileFolder() => DataFolders.Data;

    public void SettingUpFilePath() =>
        filePath = GetAndroidFileFolder() + "/" + fileName + (serilizationMethod == SerilizationMethod.XML ? ".xml" : ".bin");

    public RecordList<MissionData>? LoadMissionsFromFile() => serilizationMethod switch
    {
        SerilizationMethod.BINARY => LoadDataFromBinaryFile(),
        SerilizationMethod.XML => LoadDataFromXMLFile(),
        _ => null,
    };

    public bool SaveMissionsToFile(RecordList<MissionData>? missions) => serilizationMethod switch
    {
        SerilizationMethod.BINARY => SaveDataToBinaryFile(missions),
        SerilizationMethod.XML => SaveDataToXMLFile(missions),
        _ => false,
    };

    public RecordList<MissionData>? LoadDataFromBinaryFile() => Load("Loading Data from Binary File", ProgressBinaryReader.Read);
    public RecordList<MissionData>? LoadDataFromXMLFile() => Load("Loading Data from XML File", ProgressXml.Read);
    public bool SaveDataToBinaryFile(RecordList<MissionData>? missions) => Save(missions, "Saving Data to Binary File", ProgressBinaryWriter.Write);
    public bool SaveDataToXMLFile(RecordList<MissionData>? missions) => Save(missions, "Saving Data to XML File", ProgressXml.Write);

    RecordList<MissionData>? Load(string message, Func<byte[], RecordList<MissionData>> decode)
    {
        SettingUpFilePath();
        recovered = false;
        var path = filePath!;
        if (!File.Exists(path)) Log.Info(path + " is not exists");
        else Log.Info(message);
        var missions = ProgressFiles.Read(path, decode, out recovered);
        return missions;
    }

    bool Save(RecordList<MissionData>? missions, string message, Func<RecordList<MissionData>, byte[]> encode)
    {
        SettingUpFilePath();
        if (missions == null) { Log.Info("Data is Null"); return false; }
        Log.Info(message);
        return ProgressFiles.Write(filePath!, encode(missions));
    }
}
