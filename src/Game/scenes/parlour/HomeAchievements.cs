/*
 * Builds the trophy button on the home HUD and the medal overlay it opens. Build turns the table
 * of records into Achievement objects and checks their storage keys before it creates any widget.
 * List then gives the records and a matching set of hidden rows to an AchievementManager, and Row
 * wires the widgets of one line into an AchievementItem. The trophy only shows the panel; closing
 * goes through the manager.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.SceneBuilders;

// The home's achievements corner: the swinging gold trophy (top right) with its red badge, the
// medal list it opens, and for developers a "Level up" test button beside the trophy.
public static class HomeAchievements
{
    // Key, name, description, picture, target, reward. Targets are what a child reaches in play.
    static readonly (string key, string name, string text, string picture, float target, int reward)[] Records =
    {
        ("Purchasefirstcar", "First Car", "Buy your very first car", "Car", 1, 100),
        ("Purchase10Cars", "Ten Cars", "Buy ten cars", "Car", 200, 300),
        ("Purcase30cars", "Thirty Cars", "Buy thirty cars", "Car", 30, 500),
        ("Unlockbackground4", "Fourth Map", "Open the fourth map", "Map", 200, 150),
        ("UnlockBackground8", "Eighth Map", "Open the eighth map", "Map", 1, 300),
        ("Playall5levelinbackground1", "Map Champion", "Finish all five roads of the first map", "Flag", 1, 200),
        ("DistanceWYourDistanceinEndlessMode", "Road 1500", "Drive 1500 in the endless road", "Flag", 1500, 100),
        ("Distance100inendlessmode", "Road 2000", "Drive 2000 in the endless road", "Flag", 2000, 150),
        ("Score5000inendlessmode", "Road 5000", "Drive 5000 in the endless road", "Flag", 5000, 250),
        ("Distance10000inendlessmode", "Road 10000", "Drive 10000 in the endless road", "Flag", 10000, 500),
        ("PlayMiniGamePrizeclaw", "Claw Catcher", "Play the claw machine 10 times", "Claw", 10, 100),
        ("PlayMinigameMemoryCard", "Memory Star", "Play memory cards 10 times", "Cards", 10, 100),
        ("PlayMiniGameBalloonPop", "Balloon Popper", "Pop balloons 10 times", "Balloon", 10, 100),
        ("PlayMinigamepuzzlevehicle", "Puzzle Solver", "Play the car puzzle 10 times", "Puzzle", 10, 100),
        ("PlayAllMiniGame", "Game Explorer", "Play every mini-game", "Star", 200, 300),
        ("PlayMiniGameColoringBook", "Little Artist", "Colour 10 pictures", "Crayon", 10, 100),
        ("Get3rddaydailybonus", "Third Day", "Come back on the third day", "Calendar", 1, 100),
        ("Get7thDayreward", "Seventh Day", "Come back on the seventh day", "Calendar", 1, 200),
    };

    /// <summary>
    /// Added after the regular records and for developers only, so the regular rows keep the same
    /// positions in both cases.
    /// </summary>
    static readonly (string key, string name, string text, string picture, float target, int reward) TestRecord =
        ("BronzeFree", "Bronze Free", "A medal for testing", "Star", 14, 50);

    /// <summary>
    /// The art is defined first because Record asks ArtKit for medal sprites straight away. The key
    /// check comes next, so a clash throws before anything is put on the HUD.
    /// </summary>
    public static void Build(InterfaceBuilder hud, bool developer)
    {
        AchievementArt.Define();
        EffectArt.Define();
        var records = new List<Achievement>();
        foreach (var r in Records) records.Add(Record(r));
        if (developer) records.Add(Record(TestRecord));
        CheckKeys(records);

        // The trophy and its badge.
        var trophy = hud.Button("AchievementsBtn", at: (545, 255), size: (150, 150), art: "TrophyGold");
        // This component owns the badge and its number, and is also the target of the developer
        // button, so it is kept in a variable until both are wired.
        var button = trophy.Owner.Add<AchivementButton>();
        trophy.Owner.Add<niddle>();
        var badge = new InterfaceBuilder(trophy.Owner).Image("Badge", at: (52, 50), size: (70, 70), art: "BadgeRed");
        badge.Owner.Add<hearteffect>();
        var count = new InterfaceBuilder(badge.Owner).Text("BadgeText", "0", fontSize: 40, color: Color.White);
        count.Layout.Stretch();
        // The number is a child of the badge, so hiding the badge entity hides the number too.
        button.notificationCircle = badge.Owner;
        button.notificationCircleText = count;

        if (developer)
        {
            var level = hud.Button("LevelUp", at: (380, 190), size: (170, 80), art: "LevelUpButton", label: "Level up", style: new(30, Color.White));
            level.OnClick(button, nameof(AchivementButton.LevelUp));
        }

        var panel = List(records);
        // The argument true is bound to the click, so pressing the trophy again leaves an open
        // list open.
        trophy.OnClick(panel, nameof(Entity.SetActive), true);
        panel.SetActive(false);
    }

    /// <summary>
    /// Key and Name both take part in storage: progress is kept under Key, and CheckKeys builds the
    /// claim key from Name. Changing a displayed name therefore also changes its claim key, and two
    /// records should not share a name.
    /// </summary>
    static Achievement Record((string key, string name, string text, string picture, float target, int reward) r) => new()
    {
        Key = r.key, Name = r.name, Description = r.text, TargetProgress = r.target, RewardPoints = r.reward,
        IconIncomplete = ArtKit.Sprite(AchievementArt.Medal(r.picture, false)),
        IconComplete = ArtKit.Sprite(AchievementArt.Medal(r.picture, true)),
    };

    // A claim flag sharing a name with another stored value would corrupt both.
    static void CheckKeys(List<Achievement> records)
    {
        // The names in use are the coin total and, for each record, its key and the key with
        // "unlock" added, for example "Purchasefirstcar" and "Purchasefirstcarunlock".
        var stored = new HashSet<string> { FrameKeys.Coins };
        foreach (var a in records) { stored.Add(a.Key); stored.Add(a.Key + "unlock"); }
        // A second loop, because a claim key may clash with a record further down the list; the
        // set has to be complete before the first test. The comparison is case-sensitive.
        foreach (var a in records)
            if (stored.Contains(FrameKeys.MedalClaimedPrefix + a.Name))
                throw new InvalidOperationException($"Claim key \"is{a.Name}\" clashes with another stored key.");
    }

    /// <summary>
    /// Distance between row centres. Rows are 132 tall, so 10 is left between them; a change of row
    /// height in Row has to be matched here.
    /// </summary>
    const float RowStep = 142f;

    /// <summary>
    /// Returns the full-screen backdrop, which carries the manager and contains the card. Build
    /// hides this one entity to hide the whole list.
    /// </summary>
    static Entity List(List<Achievement> records)
    {
        var ui = InterfaceBuilder.Overlay("AchievementsListCanvas", sortOrder: 90);
        var back = ui.Image("AchievementsPanel", size: (1280, 720), color: new Color(0.2f, 0.1f, 0.25f, 0.6f), touchable: true);
        // Stretching makes the backdrop follow the canvas, in place of the size given above. Being
        // touchable, it also takes the taps that fall beside the card.
        back.Layout.Stretch();
        var manager = back.Owner.Add<AchievementManager>();
        manager.Achievements = records;

        var card = new InterfaceBuilder(back.Owner).Panel("AchievementsCard", size: (1040, 660), art: "ListCard", touchable: true);
        var title = card.Text("AchievementsTitle", "My Medals", at: (-250, 260), size: (460, 90), fontSize: 62, color: Color.Hex("#8A4A00"));
        title.Align = TextAlign.MiddleLeft;

        var coins = card.Text("CoinsLabel", "0", at: (250, 260), size: (200, 80), fontSize: 54, color: Color.Hex("#14508F"));
        coins.Align = TextAlign.MiddleLeft;
        coins.Owner.Add<Coin_Update>().Coin_Text = coins;
        var coinIcon = new InterfaceBuilder(coins.Owner).Image("CoinsIcon", at: (-140, 0), size: (76, 76), art: "CoinBlue");

        var close = card.Button("AchievementsClose", at: (470, 280), size: (110, 110), art: "CloseRound");
        close.OnClick(manager, nameof(AchievementManager.Close));

        // The list scrolls from a drag anywhere on it, rows included.
        var viewport = card.Image("AchievementsScroll", at: (0, -55), size: (940, 500), color: new Color(1, 1, 1, 0), touchable: true);
        var scroll = viewport.Owner.Add<ScrollView>();
        // Only vertical dragging is wanted, since the 920-wide content fits the 940-wide viewport.
        scroll.Horizontal = false;
        // The height follows the number of records: 18 rows give 142 * 18 + 10 = 2566, and the
        // developer row makes it 2708. The picture is fully transparent but touchable, so a drag
        // that starts between rows still counts.
        var content = new InterfaceBuilder(viewport.Owner).Image("AchievementsContent", size: (920, RowStep * records.Count + 10), color: new Color(1, 1, 1, 0), touchable: true).Layout;
        // Anchor and pivot are both at the top centre, so at position zero the content hangs from
        // the viewport's top edge and the list opens on its first row.
        content.Anchor = new Vector2(0.5f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;

        var rows = new InterfaceBuilder(content.Owner);
        for (int i = 0; i < records.Count; i++)
        {
            var row = Row(rows, records[i].Key);
            row.Layout.Anchor = new Vector2(0.5f, 1f);
            // Measured down from the top of the content: row 0 is centred at -75 and row 1 at
            // -217. With a height of 132, row 0 spans -9 to -141, so it starts just below the
            // edge.
            row.Layout.AnchoredPosition = new Vector2(0, -RowStep / 2f - 4f - i * RowStep);
            // Rows are added in the order of the records, so index i means the same medal in both
            // lists. Sorting or filtering one alone would pair rows with the wrong medals.
            manager.achievementsRows.Add(row.Owner);
            row.Owner.SetActive(false);
        }
        return back.Owner;
    }

    /// <summary>
    /// Creates one line with blank texts and stores its widgets in the AchievementItem. The key is
    /// used only to name the entities; the record itself is not read here.
    /// </summary>
    static Image Row(InterfaceBuilder rows, string key)
    {
        var row = rows.Image("Row_" + key, size: (910, 132), art: "RowCard", touchable: true);
        var item = row.Owner.Add<AchievementItem>();
        var r = new InterfaceBuilder(row.Owner);
        var ink = Color.Hex("#4A3A50");

        // The unfinished star medal goes on every new row, whatever its record; the record's own
        // pictures are in IconIncomplete and IconComplete.
        item.image = r.Image("Icon_" + key, at: (-395, 0), size: (96, 118), art: AchievementArt.Medal("Star", false));
        item.name = r.Text("Name_" + key, "", at: (-135, 32), size: (400, 52), fontSize: 38, color: Color.Hex("#B0306A"));
        item.name.Align = TextAlign.MiddleLeft;
        item.Description = r.Text("Text_" + key, "", at: (-135, -6), size: (400, 34), fontSize: 23, color: ink);
        item.Description.Align = TextAlign.MiddleLeft;
        item.Description.Wrap = false;

        var bar = r.Image("Bar_" + key, at: (-185, -42), size: (300, 32), art: "BarBack");
        var fill = new InterfaceBuilder(bar.Owner).Image("BarFill_" + key, size: (300, 32), art: "BarFillGreen");
        // Horizontal fill lets progress be shown as a fraction of the bar's width without resizing
        // the picture.
        fill.Fill = FillMethod.Horizontal;
        item.progressSlider = fill;
        item.curentProgress = r.Text("Progress_" + key, "0", at: (40, -42), size: (130, 44), fontSize: 32, color: ink);
        item.curentProgress.Align = TextAlign.MiddleRight;
        r.Text("Slash_" + key, "/", at: (120, -42), size: (30, 44), fontSize: 32, color: ink);
        item.target = r.Text("Target_" + key, "", at: (195, -42), size: (130, 44), fontSize: 32, color: ink);
        item.target.Align = TextAlign.MiddleLeft;

        var coin = r.Image("RewardCoin_" + key, at: (300, 34), size: (52, 52), art: "Coin");
        item.rewardText = r.Text("Reward_" + key, "", at: (375, 34), size: (100, 50), fontSize: 38, color: Color.Hex("#A06A00"));
        item.rewardText.Align = TextAlign.MiddleLeft;

        // The waiting label, the claim button and the tick occupy the same corner and are all
        // created visible. Which of them shows is left to the item that receives them below.
        var waiting = r.Image("Locked_" + key, at: (350, -30), size: (170, 56), art: "ButtonYellow");
        var wl = new InterfaceBuilder(waiting.Owner).Text("LockedLabel_" + key, "Keep going!", fontSize: 26, color: Color.Hex("#7A4A00"));
        wl.Layout.Stretch();
        item.rewardImage = waiting.Owner;

        var claim = r.Button("Claim_" + key, at: (340, -30), size: (180, 66), art: "ButtonGreen", label: "Claim!", style: new(36, Color.White));
        // Bound to this row's own item, so a claim concerns only the medal on that line.
        claim.OnClick(item, nameof(AchievementItem.ClaimBtn));
        item.claimBtn = claim.Owner;

        var tick = r.Image("Claimed_" + key, at: (418, -30), size: (64, 64), art: "ClaimedTick");
        item.claimedImage = tick.Owner;
        return row;
    }
}
