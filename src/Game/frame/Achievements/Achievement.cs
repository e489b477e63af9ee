using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// One achievement as the list sets it: where progress is stored, what it is called, its two
// icons, its coin reward and the total at which it unlocks.
public sealed class Achievement
{
    public string Key = "";
    public string Name = "";
    public string Description = "";
    public Sprite? IconIncomplete;
    public Sprite? IconComplete;
    public int RewardPoints;
    public float TargetProgress;
}
