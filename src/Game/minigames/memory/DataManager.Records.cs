namespace Scoopville.Game.MiniGames.Memory;

// The progress records, in the shape and member order the file keeps.
public sealed partial class DataManager
{
    // One mission's progress.
    public sealed class MissionData
    {
        public int ID;
        public bool isLocked = true;
        public RecordList<LevelData> levelsData = new();

        public LevelData? FindLevelDataById(int ID)
        {
            foreach (var l in levelsData) if (l.ID == ID) return l;
            return null;
        }
    }

    // One level's progress; ID is the level number, from 1.
    public sealed class LevelData
    {
        public int ID;
        public bool isLocked = true;
        public TableLevel.StarsNumber starsNumber = TableLevel.StarsNumber.ZERO;
    }
}
