using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.SceneBuilders;

// The achievements service object of the splash: "Achievements" with the service, its data
// object and the triggers, its own canvas above every scene and the two notices (a gold ribbon
// for an unlock at the top, a blue card for progress). Kept across loads; built again by a return
// to the splash, the new copy destroys itself and the first one goes on.
public static class AchievementsSetup
{
    public const string Name = "Achievements";

    public static Entity Build()
    {
        AchievementArt.Define();
        var root = new Entity(Name);
        var service = root.Add<AchievementUpdater>();
        root.Add<PLM_GameData>();
        root.Add<Achievement_Update>();

        var ui = InterfaceBuilder.Overlay("AchievementsCanvas", sortOrder: 5000);
        ui.Parent.Transform.SetParent(root.Transform);

        // Unlock: a gold ribbon across the top with the medal and the line.
        var ribbon = ui.Image("UnlockNotification", at: (0, 270), size: (820, 150), art: "RibbonGold");
        var unlock = ribbon.Owner.Add<AchivementUnlockNotification>();
        var inRibbon = new InterfaceBuilder(ribbon.Owner);
        unlock.iconImage = inRibbon.Image("UnlockIcon", at: (-270, 6), size: (100, 122), art: AchievementArt.Medal("Star", true));
        unlock.descriptionText = inRibbon.Text("UnlockText", "", at: (60, 6), size: (540, 90), fontSize: 44, color: Color.Hex("#6A3A00"));

        // Progress: the medal, its name, the old total and what was just added.
        var card = ui.Image("ProgressNotification", at: (0, 270), size: (700, 150), art: "NoticeCard");
        var progress = card.Owner.Add<AchivementUnlockNotification>();
        var inCard = new InterfaceBuilder(card.Owner);
        progress.iconImage = inCard.Image("ProgressIcon", at: (-270, 4), size: (96, 118), art: AchievementArt.Medal("Star", true));
        progress.descriptionText = inCard.Text("ProgressName", "", at: (-20, 30), size: (380, 56), fontSize: 40, color: Color.Hex("#1A4E8F"));
        progress.alreadyPoints = inCard.Text("ProgressOld", "", at: (-70, -32), size: (160, 56), fontSize: 44, color: Color.Hex("#4A3A50"));
        progress.addingPoints = inCard.Text("ProgressAdd", "", at: (110, -32), size: (180, 56), fontSize: 48, color: Color.Hex("#2E9A22"));

        service.achivementUnlockNotification = unlock;
        service.achivementUpdateNotification = progress;
        ribbon.Owner.SetActive(false);
        card.Owner.SetActive(false);
        return root;
    }

    // Builds the service only when none is running (scenes opened directly, for development).
    public static void Ensure()
    {
        if (!AchievementUpdater.Instance.IsAlive()) Build();
    }
}
