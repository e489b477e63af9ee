namespace Scoopville.Game.RewardKit;

// Stored keys of the reward kit's purse and skill bar.
public static class KitKeys
{
    public const string TotalCoin = "TotalCoin";         // the dessert games' purse
    public const string SkillBar = "SkillBarValue";      // the skill bar's fill, 0 to 1
    public const string SkillStars = "SkillStarCount";
    public const string Character = "Selected_Ch";       // the character the kit's picker chose
}
