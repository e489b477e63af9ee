/*
 * Fixes the type names, member names and size limits that progress files are read against, with
 * ProgressXml.Read applying the file, mission and level limits.
 */
namespace Scoopville.Game.MiniGames.Memory;

// The names the progress file uses for its types, and the limits a file must keep to be read.
public static class ProgressFormat
{
    public const string Library = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string MissionClass = "DataManager+MissionData";
    public const string LevelClass = "DataManager+LevelData";
    public const string StarsClass = "TableLevel+StarsNumber";
    /// <summary>
    /// The double brackets hold the element type together with its assembly, which is how .NET
    /// writes a generic type's full name.
    /// </summary>
    public const string MissionListClass = "System.Collections.Generic.List`1[[" + MissionClass + ", " + Library + "]]";
    public const string LevelListClass = "System.Collections.Generic.List`1[[" + LevelClass + ", " + Library + "]]";

    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576. ProgressXml applies it to bytes and again to characters, and its
    /// messages spell out 1 MiB and 1000, so change them with the limits.
    /// </summary>
    public const int MaxFileBytes = 1 << 20;
    public const int MaxArrayLength = 65_536;
    public const int MaxMissions = 1_000;
    public const int MaxLevels = 1_000;

    public static readonly string[] ListMembers = { "_items", "_size", "_version" };
    public static readonly string[] MissionMembers = { "ID", "isLocked", "levelsData" };
    public static readonly string[] LevelMembers = { "ID", "isLocked", "starsNumber" };
    public static readonly string[] StarsMembers = { "value__" };
}
