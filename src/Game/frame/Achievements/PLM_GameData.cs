/*
 * Gives the achievement code named access to Store, with the key itself as the setting's name. The
 * static methods need no living instance; Wake only keeps the first object across loads and
 * destroys later ones.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// The stored flags of the achievements, read and written through the settings store only.
public sealed class PLM_GameData : Behaviour
{
    public static PLM_GameData? Instance;

    static PLM_GameData() => Statics.Register(() => Instance = null);

    protected override void Wake()
    {
        if (Instance.IsAlive() && Instance != this) { Destroy(Owner); return; }
        Instance = this;
        Owner.KeepAcrossLoads();
    }

    public static float GetAchievementProgressData(string name) => Store.GetFloat(name);
    public static void SetAchievementProgressData(string name, float value) => Store.SetFloat(name, value);
    /// <summary>
    /// The suffix keeps the flag apart from the progress total, which is stored under the bare
    /// name.
    /// </summary>
    public static bool GetAchievemenIsUnlock(string name) => Store.GetInt(name + "unlock") == 1;
    public static void SetAchievemenIsUnlock(string name, bool value) => Store.SetInt(name + "unlock", value ? 1 : 0);
    public static bool GetAchievemenClaim(string name) => Store.GetInt(name) == 1;
    public static void SetAchievemenClaim(string name, bool value) => Store.SetInt(name, value ? 1 : 0);
}
