using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Game.RewardKit;
using Scoopville.Game.Dev;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// The gallery's second kit pages: "Locks", "LevelComplete", "Helpers", "Spin" and "Bubbles". Each
// page builds its content in one copy of the kit; its "KitCopy" switch rebuilds it in the other.
// Canvases use 1920 x 1080 reference units with the origin at the centre; the world is 10 units tall.
public static class KitPages
{
    static Color H(string hex) => Color.Hex(hex);
    static readonly Color Brown = Color.Hex("#7A3A00");
    static readonly Color Plum = Color.Hex("#5A2A6A");

    // Stored keys the gallery's locks and marker must never take.
    static readonly HashSet<string> TakenKeys = new() { "TotalCoin", "SkillStarCount", "SkillBarValue", "Selected_Ch", "PrivacyPolicy" };

    // Lock and marker names are stored keys: the gallery's own all start with "Gallery".
    public static string Key(string name)
    {
        if (!name.StartsWith("Gallery", StringComparison.Ordinal) || TakenKeys.Contains(name))
            throw new InvalidOperationException($"Gallery key \"{name}\" could collide with a stored key.");
        return name;
    }

    // A page root with its copy switch; the content is built at once in the plain copy.
    public static Entity Page(string name, Action<Entity, bool> build, bool twin = false)
    {
        KitToyArt.Define();
        var page = new Entity(name);
        var sw = page.Add<GalleryCopySwitch>();
        sw.Build = build;
        sw.Twin = twin;
        sw.Rebuild();
        return page;
    }

    static InterfaceBuilder Canvas(Entity content, string name, int order = 10) =>
        SceneKit.Canvas(name, CanvasSpace.Camera, sortOrder: order, parent: content);

    // The copy switch, on the page's own canvas.
    static void CopyButton(InterfaceBuilder ui, Entity content, bool twin)
    {
        var b = ui.Button("KitCopy", at: (-505, -472), size: (300, 105), art: "ButtonOrange", label: twin ? "Copy: Zefra" : "Copy: Plain", style: new(36, Color.White));
        var sw = content.GetInParent<GalleryCopySwitch>()!;
        b.OnClick(sw, nameof(GalleryCopySwitch.Swap));
    }

    static Text Title(InterfaceBuilder ui, string text, (float x, float y) at, float size = 72, Color? color = null)
    {
        return ui.Text("Title_" + text.Replace(' ', '_'), text, at: at, size: (1100, 110), fontSize: size, color: color ?? Plum);
    }

    // A small purse: the coin bar, its sounds, the flights' templates and a coin parent.
    static TPurse Purse<TKit, TPurse>(Entity content, InterfaceBuilder ui) where TKit : IKitCopy where TPurse : CoinHandlerBase<TKit>, new()
    {
        var purse = content.Add<TPurse>();
        var (bar, label) = RewardKitPieces.CoinBar(ui, (760, 470));
        // The Coins page keeps the plain names of its bar.
        bar.Owner.Name = content.Name + "CoinBar";
        label.Owner.Name = content.Name + "CoinText";
        label.Content = CoinHandler.Number(Store.GetInt(KitKeys.TotalCoin));
        purse._CoinBar = bar.Transform;
        purse._CoinText = label;
        RewardKitPieces.SoundsAndSparkles(new Vector3(7f, 4.35f, 0f), content);
        RewardKitPieces.Flights(purse, content);
        purse._StarBar = bar.Transform;
        return purse;
    }

    // ---- Locks ----

    public static void Locks(Entity content, bool twin)
    {
        if (twin) Locks<ZefraKit, CoinHandlerZefra, PopUpHandlerZefra, LevelLockZefra, UnlockLevelWithCoinZefra, LockedItemZefra>(content, twin, null);
        else Locks<PlainKit, CoinHandler, PopUpHandler, LevelLock, UnlockLevelWithCoin, LockedItem>(content, twin, content.Add<getCoin>());
    }

    static void Locks<TKit, TPurse, TPop, TLevel, TUnlock, TItem>(Entity content, bool twin, getCoin? reward)
        where TKit : IKitCopy
        where TPurse : CoinHandlerBase<TKit>, new()
        where TPop : PopUpHandlerBase<TKit>, new()
        where TLevel : LevelLockBase<TKit>, new()
        where TUnlock : UnlockLevelWithCoinBase<TKit>, new()
        where TItem : LockedItemBase<TKit>, new()
    {
        var ui = Canvas(content, "LocksCanvas");
        var purse = Purse<TKit, TPurse>(content, ui);
        var popups = ui.Parent.Add<TPop>();
        Title(ui, "Pick a level!", (60, 470));

        // Three big numbered lollipops; 2 and 3 wear padlocks.
        var locks = new (string name, int price)?[] { null, (Key("GalleryLevel2Lock"), 100), (Key("GalleryLevel3Lock"), 300) };
        var padlocks = new List<Button>();
        for (int i = 0; i < 3; i++)
        {
            var level = ui.Button("GalleryLevel" + (i + 1), at: (-360 + i * 330, 170), size: (250, 350), art: "LollyBig");
            var hop = level.Owner.Add<GalleryHop>();
            level.OnClick(hop, nameof(GalleryHop.Hop));
            var num = new InterfaceBuilder(level.Owner).Text("GalleryLevel" + (i + 1) + "Number", CoinHandler.Number(i + 1), at: (0, 52), size: (130, 130), fontSize: 100, color: H("#A0205A"));
            if (locks[i] is not { } l) continue;
            var pad = new InterfaceBuilder(level.Owner).Button(l.name, at: (0, -70), size: (170, 190), art: "Padlock");
            new InterfaceBuilder(pad.Owner).Image(l.name + "Coin", at: (-70, -130), size: (64, 64), art: "CoinShiny");
            var price = new InterfaceBuilder(pad.Owner).Text(l.name + "Price", "", at: (30, -130), size: (150, 70), fontSize: 52, color: Brown);
            // The plain lock writes its own price; the twin's label is set here.
            if (twin) price.Content = CoinHandler.Number(l.price);
            var lk = pad.Owner.Add<TLevel>();
            lk._CoinToUnlock = l.price;
            lk.coinValue_Text = price;
            pad.OnClick(lk, nameof(LevelLock.OpenPopUp));
            padlocks.Add(pad);
        }

        // The marker a second video switches on; its stored flag shows beside it.
        // Off before the marker joins it: switching it on is what stores the flag.
        var marker = new Entity(Key("GalleryAdMarker"), content);
        marker.SetActive(false);
        marker.Add<EnableBtnAfterAd>();
        var mv = ui.Button("MarkerVideoBtn", at: (560, -230), size: (420, 120), art: "ButtonBlue", label: "Video: marker", style: new(40, Color.White));
        var ad = mv.Owner.Add<RewardedAdAdapter>();
        ad.PlacementName = "GalleryMarker";
        var on = mv.Owner.Add<GalleryActivate>();
        on.Target = marker;
        ad.OnRewardComplete.Bind(on, nameof(GalleryActivate.On));
        mv.OnClick(ad, nameof(RewardedAdAdapter.CallRewardedAd));
        ui.Text("MarkerLabel", "", at: (560, -340), size: (520, 70), fontSize: 40, color: Plum).Owner.Add<GalleryStoreLabel>().Set("GalleryAdMarker", "Marker: ");

        // The shared pop-up: its text, a price row, OK (rebuilt per lock) and Back.
        var shared = ui.Parent.Add<TUnlock>();
        var pop = ui.Image("UnlockPopUp", at: (60, 60), size: (900, 600), art: "ListCard", touchable: true);
        var pu = new InterfaceBuilder(pop.Owner);
        var text = pu.Text("UnlockText", "Unlock this level?", at: (0, 150), size: (820, 110), fontSize: 64, color: Brown);
        pu.Image("UnlockPadlock", at: (0, 248), size: (80, 90), art: "Padlock");
        pu.Image("UnlockCoin", at: (-90, 10), size: (140, 140), art: "CoinShiny");
        var cost = pu.Text("UnlockPrice", "", at: (70, 10), size: (220, 120), fontSize: 90, color: H("#B06A00"));
        cost.Owner.Add<GalleryLockPrice<TKit>>();
        var ok = pu.Button("UnlockOk", at: (-190, -180), size: (300, 130), art: "ButtonGreen", label: "OK", style: new(60, Color.White));
        var back = pu.Button("UnlockBack", at: (190, -180), size: (300, 130), art: "ButtonPink", label: "Back", style: new(60, Color.White));
        back.OnClick(shared, nameof(UnlockLevelWithCoin.ClosePopUp));
        shared._CoinText = text;
        shared._OkBtn = ok.Owner;
        shared._PopUp = pop.Owner;
        shared._ReturnBtn = back;
        pop.Owner.SetActive(false);

        // Two locked stickers in the world, each with its own pop-up, and the touch blocker.
        var locker = new Entity("ItemLocker", content);
        locker.Transform.Position = new Vector3(0f, 0f, -1f);
        var block = locker.Add<BoxCollider>();
        block.Size = new Vector2(40f, 20f);
        block.Enabled = false;
        Item<TKit, TItem>(content, ui, Key("GalleryVideoItem"), "Teddy", new Vector3(-5.05f, 1.0f, 0f), video: true, price: 0, twin);
        Item<TKit, TItem>(content, ui, Key("GalleryCoinItem"), "Crown", new Vector3(-5.05f, -2.45f, 0f), video: false, price: 50, twin);

        RewardKitPieces.CoinShop(ui, purse, popups, reward);
        CopyButton(ui, content, twin);
    }

    static void Item<TKit, TItem>(Entity content, InterfaceBuilder ui, string name, string art, Vector3 at, bool video, int price, bool twin)
        where TKit : IKitCopy where TItem : LockedItemBase<TKit>, new()
    {
        // The item's own object lies just behind its sticker, so a press on either lands on the sticker.
        var holder = new Entity(name, content);
        holder.Transform.Position = at + new Vector3(0f, 0f, 0.1f);
        holder.Add<BoxCollider>().Size = new Vector2(2f, 2f);
        var item = holder.Add<TItem>();
        var sticker = Sprite(name + "Sticker", art, 0, 0, 0.85f, 2, holder);
        sticker.Transform.Position = at;
        sticker.Add<BoxCollider>().Size = new Vector2(2.4f, 2.4f);
        var tb = sticker.Add<ToolkitButton>();
        tb.Method = "OpenWatchVideoPopUp";
        sticker.Add<GalleryItemUse>();
        var cover = Sprite(name + "Padlock", "Padlock", 0.7f, -0.55f, 0.6f, 3, holder);
        item._Button = sticker;
        item._Lock = cover;
        item._AnimationObj = sticker;
        item._WatchVideoPopBtn = video;
        item._TotalCoinForUnlock = price;
        item._TottalVideoTime = 3;

        // The pop-up: [0] the card, [1] the labels (at 1 and 2) with the buttons, [2] the stars that
        // pop in. The buttons do not bounce, so they take a press the moment the pop-up opens.
        var pop = ui.Image(name + "PopUp", at: (60, 40), size: (10, 10), color: new Color(0, 0, 0, 0));
        // Over the coin shop, which may still be hopping away when the pop-up opens.
        var own = pop.Owner.Add<Canvas>();
        own.OverrideSorting = true;
        own.SortOrder = 1750;
        var pp = new InterfaceBuilder(pop.Owner);
        pp.Image(name + "Card", size: (960, 640), art: "ListCard", touchable: true);
        var labels = pp.Image(name + "Labels", size: (10, 10), color: new Color(0, 0, 0, 0));
        var lb = new InterfaceBuilder(labels.Owner);
        lb.Image(name + "Icon", at: (-330, 120), size: (180, 180), art: art);
        lb.Text(name + "Label1", "", at: (60, 180), size: (640, 100), fontSize: 72, color: Brown);
        lb.Text(name + "Label2", "", at: (60, 70), size: (640, 90), fontSize: 60, color: Brown);
        var bp = lb;
        if (video)
        {
            var vb = bp.Button("ItemVideoBtn", at: (-150, -170), size: (420, 130), art: "ButtonGreen", label: "Watch video", style: new(50, Color.White));
            var ad = vb.Owner.Add<RewardedAdAdapter>();
            ad.PlacementName = "GalleryItem";
            ad.OnRewardComplete.Bind(item, nameof(LockedItem.VideoWatched));
            vb.OnClick(ad, nameof(RewardedAdAdapter.CallRewardedAd));
            item._WatchVideoButton = vb.Owner;
        }
        else
        {
            var cb = bp.Button("ItemCoinBtn", at: (-150, -170), size: (420, 130), art: "ButtonYellow", label: "Pay " + CoinHandler.Number(price), style: new(50, Brown));
            cb.OnClick(item, nameof(LockedItem.OnClickUnlockSceneByCoin));
        }
        var panel = pp.Image(name + "Panel", at: (0, 330), size: (10, 10), color: new Color(0, 0, 0, 0));
        var stars = new InterfaceBuilder(panel.Owner);
        for (int i = 0; i < 5; i++)
            stars.Image(name + "Star" + i, at: (-300 + i * 150, i % 2 == 0 ? 0 : 30), size: (110, 110), art: "StarGold");
        var close = bp.Button("ItemClose", at: (250, -170), size: (300, 130), art: "ButtonPink", label: "Close", style: new(50, Color.White));
        close.OnClick(item, nameof(LockedItem.ClosePopUp));
        pop.Owner.SetActive(false);
        item._PopUp = pop.Owner;

        var caption = ui.Text(name + "Caption", video ? "3 videos" : CoinHandler.Number(price) + " coins", at: (at.X * 108f, at.Y * 108f - 150f), size: (260, 60), fontSize: 40, color: Plum);
    }

    // ---- LevelComplete ----

    public static void LevelComplete(Entity content, bool twin)
    {
        if (twin) LevelComplete<LevelCompleteManagerZefra>(content, twin);
        else LevelComplete<LevelCompleteManager>(content, twin);
    }

    static void LevelComplete<TPanel>(Entity content, bool twin) where TPanel : Behaviour, new()
    {
        var ui = Canvas(content, "LevelCompleteCanvas");
        Sprite("LevelCompleteGlow", "PastelGradient", 0, 0, 0.93f, -50, content);
        for (int i = 1; i <= 12; i++) SceneKit.Sound("particle" + i, i % 3 == 0 ? "Sound/coin" : i % 3 == 1 ? "Sound/cheer" : "Sound/1", content);

        // A play button the panel switches off.
        var play = Sprite("GalleryPlayBtn", "ButtonGreen", -4.2f, -3.4f, 0.7f, 5, content);
        play.Add<BoxCollider>().Size = new Vector2(2.4f, 1.2f);
        play.Add<ToolkitButton>().Method = "Hop";
        play.Add<GalleryHop>();
        var playText = new Entity("GalleryPlayText", play).Add<WorldText>();
        playText.Content = "Play"; playText.FontSize = 0.5f; playText.Size = new Vector2(2.4f, 0.8f); playText.Color = Color.White; playText.SortingOrder = 6;

        var panel = new Entity("LevelCompletePanel", content);
        panel.Transform.Position = new Vector3(1.2f, 0.3f, 0f);
        panel.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1f);
        var inside = new Entity("LevelCompleteContent", panel);
        inside.Transform.LocalScale = new Vector3(0.82f, 0.82f, 1f);
        Sprite("LevelCompleteCard", "ListCard", 0, 0, 0.95f, 20, inside);
        Sprite("LevelCompleteRibbon", "RibbonGold", 0, 2.45f, 0.55f, 22, inside);
        var title = new Entity("LevelCompleteTitle", inside).Add<WorldText>();
        title.Content = "Well done!"; title.FontSize = 0.6f; title.Size = new Vector2(4.6f, 0.9f); title.Color = Brown; title.SortingOrder = 23;
        title.Transform.LocalPosition = new Vector3(0, 2.5f, 0);
        var puppy = Sprite("Puppy", KitToyArt.FirstPuppies[0], 0, 0.15f, 1f, 24, inside);
        for (int i = 0; i < 3; i++) Sprite("PanelStar" + i, "StarGold", -2.2f + i * 2.2f, -1.55f + (i == 1 ? -0.25f : 0f), 0.45f, 24, inside);
        var next = Sprite("PanelNext", "NextButton", 2f, -1.85f, 0.68f, 25, panel);
        next.Add<BoxCollider>().Size = new Vector2(1.8f, 1.8f);
        var nb = next.Add<ToolkitButton>();
        nb.Method = "OnClickNextBtn"; nb.Target = panel; nb.Enabled = false;
        next.Get<SpriteRenderer>()!.Enabled = false;

        var m = panel.Add<TPanel>();
        if (m is LevelCompleteManagerBase<PlainKit> p) Fill(p, puppy, play, next);
        else if (m is LevelCompleteManagerBase<ZefraKit> z) Fill(z, puppy, play, next);
        // The scene's animation asks for the Next button once the panel has landed.
        var ask = panel.Add<GalleryLater>();
        ask.Method = "ActiveNextBtn"; ask.After = 1.6f;

        Title(ui, "Level complete", (60, 470));
        // Below the landed panel, between the play button and the right edge.
        ui.Text("CheerLabel", "", at: (330, -430), size: (420, 70), fontSize: 40, color: Plum).Owner.Add<GalleryCheerLabel>().Panel = panel;
        var again = ui.Button("LevelCompleteAgain", at: (720, -430), size: (300, 120), art: "ButtonBlue", label: "Again!", style: new(48, Color.White));
        again.OnClick(content.GetInParent<GalleryCopySwitch>()!, nameof(GalleryCopySwitch.Rebuild));
        CopyButton(ui, content, twin);
    }

    static void Fill<TKit>(LevelCompleteManagerBase<TKit> m, Entity puppy, Entity play, Entity next) where TKit : IKitCopy
    {
        m._PuppyObj = puppy.Get<SpriteRenderer>();
        m._PuppySprt1 = KitToyArt.FirstPuppies.Select(n => ArtKit.Sprite(n)!).ToArray();
        m._PuppySprt2 = KitToyArt.SecondPuppies.Select(n => ArtKit.Sprite(n)!).ToArray();
        m._DisAbleBtn = play;
        m._NextBtn = next;
    }

    // ---- Helpers ----

    public static void Helpers(Entity content, bool twin)
    {
        if (twin) Helpers<ZefraKit, SoundHelperZefra, DustBinColliderZefra, LoadSceneZefra, ToastMessageZefra>(content, twin);
        else Helpers<PlainKit, SoundHalper, DustBinCollider, LoadScene, ToastMessage>(content, twin);
    }

    static void Helpers<TKit, TSound, TBin, TLoad, TToast>(Entity content, bool twin)
        where TKit : IKitCopy
        where TSound : SoundHelperBase<TKit>, new()
        where TBin : DustBinColliderBase<TKit, TSound>, new()
        where TLoad : LoadSceneBase<TKit>, new()
        where TToast : ToastMessageBase<TKit>, new()
    {
        var ui = Canvas(content, "HelpersCanvas");
        Title(ui, "Helpers", (60, 470));
        var sound = content.Add<TSound>();
        var tune = SceneKit.Sound("HelperTune", "Sound/MusicHappy", content);
        tune.Loop = false;
        SceneKit.Sound("trash 3Snd", "Sound/crunch", content);
        for (int i = 1; i <= 20; i++) SceneKit.Sound("laugh" + i, i % 2 == 0 ? "Sound/cheer" : "Sound/1", content);

        var buttons = new (string name, string label, string art, string method, object? arg)[]
        {
            ("PlaySoundBtn", "Play", "ButtonGreen", nameof(SoundHalper.PlaySound), "HelperTune"),
            ("PlayOnceBtn", "Play once", "ButtonBlue", nameof(SoundHalper.PlaySoundOnce), "HelperTune"),
            ("StopSoundBtn", "Stop", "ButtonPink", nameof(SoundHalper.StopSound), "HelperTune"),
            ("Laugh", "Laugh", "ButtonYellow", nameof(SoundHalper.PlayBabyLaugh), null),
        };
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, label, art, method, arg) = buttons[i];
            var b = ui.Button(name, at: (-420 + i % 2 * 340, 280 - i / 2 * 150), size: (310, 125), art: art, label: label,
                style: new(48, art == "ButtonYellow" ? Brown : Color.White));
            if (arg != null) b.OnClick(sound, method, arg); else b.OnClick(sound, method);
        }

        var toast = new Entity(twin ? "ToastObjZefra" : "ToastObj", content).Add<TToast>();
        var tb = ui.Button("ShowToastBtn", at: (-420, -20), size: (310, 125), art: "ButtonOrange", label: "Toast!", style: new(48, Color.White));
        var say = tb.Owner.Add<GalleryToast>();
        say.Toast = toast;
        tb.OnClick(say, nameof(GalleryToast.Say));

        var load = content.Add<TLoad>();
        load._SceneName = KitGallery.Name;
        LoadSceneBase<TKit>._LevelName = KitGallery.Name;
        ui.Button("ReloadBtn", at: (-80, -20), size: (310, 125), art: "ButtonBlue", label: "Reload", style: new(48, Color.White)).OnClick(load, nameof(LoadScene.LoadNextScene));
        ui.Button("PickCharacterBtn", at: (-250, -170), size: (400, 125), art: "ButtonGreen", label: "Pick me: 2", style: new(44, Color.White)).OnClick(load, nameof(LoadScene.SelectCharacter), 2);
        ui.Text("CharacterLabel", "", at: (-250, -280), size: (520, 70), fontSize: 40, color: Plum).Owner.Add<GalleryStoreLabel>().Set(KitKeys.Character, "Character: ");

        // The bin, a sticker and a toy to drag into it, and a ball it refuses.
        var bin = Sprite("TrashBin", "TrashBin", 5.2f, -1.2f, 1.1f, 5, content);
        bin.Add<BoxCollider>().Size = new Vector2(2.4f, 2.8f);
        bin.Add<TBin>();
        ui.Text("BinLabel", "Drag stickers and toys in!", at: (560, -330), size: (620, 70), fontSize: 40, color: Plum);
        Draggable(content, "HelperSticker", "Sticker", "StarGold", new Vector3(2.2f, 1.8f, 0f), 0.8f);
        Draggable(content, "HelperToy", "Toy", "ToyDuck", new Vector3(4.6f, 2.0f, 0f), 0.9f);
        Draggable(content, "HelperBall", "Untagged", "Ball", new Vector3(6.9f, 1.8f, 0f), 0.6f);

        if (twin) TwinOnly(content, ui);
        CopyButton(ui, content, twin);
    }

    static void Draggable(Entity content, string name, string tag, string art, Vector3 at, float scale)
    {
        var e = Sprite(name, art, at.X, at.Y, scale, 8, content);
        e.Transform.Position = at;
        e.Tag = tag;
        e.Add<BoxCollider>().Size = new Vector2(1.6f / scale, 1.6f / scale);
        e.Add<GalleryDrag>();
    }

    // The twin copy's kept particles, and its background music keeper.
    static void TwinOnly(Entity content, InterfaceBuilder ui)
    {
        var manager = new Entity("SoundManagerZefra", content);
        var task = Burst(manager, "TaskComplete", new Vector3(-1f, 1f, 0f), H("#FFD45A"));
        Burst(manager, "MyPart", new Vector3(1.5f, 1f, 0f), H("#FF8FC8"));
        var m = manager.Add<SoundManagerZefra>();
        m._TaskCompletePart = task;
        ui.Button("TaskPartBtn", at: (170, -170), size: (330, 110), art: "ButtonYellow", label: "Task sparkles", style: new(36, Color.White)).OnClick(m, nameof(SoundManagerZefra.TaskCompleteParticel));
        ui.Button("LevelPartBtn", at: (170, -300), size: (330, 110), art: "ButtonYellow", label: "Level sparkles", style: new(36, Color.White)).OnClick(m, nameof(SoundManagerZefra.LevelCompleteParticel));
        new Entity("BgSoundZefra", content).Add<BgSoundScriptZefra>();
    }

    static ParticleEmitter Burst(Entity parent, string name, Vector3 at, Color color)
    {
        var e = new Entity(name, parent);
        e.Transform.Position = at;
        var p = e.Add<ParticleEmitter>();
        p.PlayOnStart = false; p.Looping = false; p.Duration = 0.3f; p.RateOverTime = 80f;
        p.Art = ParticleArt.Confetti; p.StartColor = color; p.Speed = new Vector2(2f, 4f);
        p.StartSize = new Vector2(0.15f, 0.3f); p.Lifetime = new Vector2(0.6f, 1.2f); p.SortingOrder = 60;
        return p;
    }

    // ---- Spin ----

    public static void Spin(Entity content, bool twin)
    {
        if (twin) Spin<RotationManagerzefra, ShopItemEffectZefra, SoapBubbleEffectZefra>(content, twin);
        else Spin<RotationManager, ShopItemEffect, SoapBubbleEffect>(content, twin);
    }

    static void Spin<TSpin, TShop, TSoap>(Entity content, bool twin)
        where TSpin : Behaviour, new() where TShop : Behaviour, new() where TSoap : Behaviour, new()
    {
        var ui = Canvas(content, "SpinCanvas");
        Title(ui, "Spin the wheel!", (60, 470));
        // The wheel zooms by its own scale from 1; its holder sizes it for the page.
        var holder = new Entity("SpinWheelHolder", content);
        holder.Transform.Position = new Vector3(2.2f, 1.1f, 0f);
        holder.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        var wheel = Sprite("SpinWheel", "CandyWheel", 0, 0, 1f, 5, holder);
        wheel.Add<CircleCollider>().Radius = 2f;
        Sprite("SpinPointer", "WheelPointer", 2.2f, 3.25f, 0.6f, 8, content);
        var spin = content.Add<TSpin>();
        if (spin is RotationManagerBase<PlainKit> p) SetWheel(p, wheel);
        else if (spin is RotationManagerBase<ZefraKit> z) SetWheel(z, wheel);
        ui.Button("ZoomIn", at: (60, -420), size: (300, 120), art: "ButtonGreen", label: "Bigger", style: new(48, Color.White)).OnClick(spin, nameof(RotationManagerBase<PlainKit>.zoom_in));
        ui.Button("ZoomOut", at: (420, -420), size: (300, 120), art: "ButtonPink", label: "Smaller", style: new(48, Color.White)).OnClick(spin, nameof(RotationManagerBase<PlainKit>.zoom_out));
        ui.Text("LapLabel", "", at: (760, 260), size: (360, 200), fontSize: 48, color: H("#B0306A")).Owner.Add<GalleryLapLabel>().Spin = spin;

        // Breathing shop items and a popping soap bubble.
        string[] items = { "Teddy", "Crown", "ToyDuck" };
        // The effect tweens to absolute scales around 1: a holder sizes each item.
        for (int i = 0; i < items.Length; i++)
        {
            var shelf = new Entity("ShopItemHolder" + (i + 1), content);
            shelf.Transform.Position = new Vector3(-4.3f, 2.6f - i * 1.9f, 0f);
            shelf.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
            Sprite("ShopItem" + (i + 1), items[i], 0, 0, 1f, 5, shelf).Add<TShop>();
        }
        var bubble = Sprite("SoapBubble", "SoapBubble", 6.9f, -1.4f, 1f, 5, content);
        bubble.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1f);
        bubble.Add<TSoap>();
        var again = ui.Button("SoapAgain", at: (750, -420), size: (240, 110), art: "ButtonBlue", label: "Pop!", style: new(44, Color.White));
        var replay = bubble.Add<GallerySoapReplay>();
        again.OnClick(replay, nameof(GallerySoapReplay.Again));
        CopyButton(ui, content, twin);
    }

    static void SetWheel<TKit>(RotationManagerBase<TKit> r, Entity wheel) where TKit : IKitCopy
    {
        r.object_to_be_rotated = wheel;
        r.glPlFltDeltaLimit = 12f;
        r.glPlFltDeltaReduce = 0.8f;
        r.glPlIntLapsBeforeStopping = 3;
        r._IsRotate = true;
    }

    // ---- Bubbles ----

    public static void Bubbles(Entity content, bool twin)
    {
        if (twin) Bubbles<ZefraKit, CoinHandlerZefra, BubbleEffectZefra, BubbleBtnZefra>(content, twin);
        else Bubbles<PlainKit, CoinHandler, BubbleEffect, BubbleBtn0>(content, twin);
    }

    static void Bubbles<TKit, TPurse, TSpawner, TBubble>(Entity content, bool twin)
        where TKit : IKitCopy
        where TPurse : CoinHandlerBase<TKit>, new()
        where TSpawner : BubbleEffectBase<TKit>, new()
        where TBubble : BubbleBtnBase<TKit, TSpawner>, new()
    {
        Sprite("BathBack", "BathBlue", 0, 0, 2.8f, -40, content);
        var ui = Canvas(content, "BubblesCanvas");
        Title(ui, "Pop the bubbles!", (60, 470), 72, H("#1A4A8A"));
        Purse<TKit, TPurse>(content, ui);
        var spawner = content.Add<TSpawner>();
        content.Add<GalleryBubbleSweep>();
        var points = new Entity[5];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = new Entity("BubblePoint" + i, content);
            points[i].Transform.Position = new Vector3(-5f + i * 2.6f, 7.5f, 0f);
        }
        spawner._SpawnPoint = points;
        spawner._Bubble_Pref = new[] { BubbleTemplate<TBubble>("BubbleSimple", false), BubbleTemplate<TBubble>("BubbleSimple2", false), BubbleTemplate<TBubble>("BubbleCoin", true) };
        spawner._KissSprt = ArtKit.Sprite("Kiss");
        var again = ui.Button("BubblesAgain", at: (760, 300), size: (380, 120), art: "ButtonPink", label: "More bubbles!", style: new(44, Color.White));
        again.OnClick(spawner, nameof(BubbleEffect.StartBubbleForBathScene));
        CopyButton(ui, content, twin);
    }

    static Entity BubbleTemplate<TBubble>(string name, bool coin) where TBubble : Behaviour, new()
    {
        var t = Entity.Template(name);
        t.Transform.Position = new Vector3(0f, -5.8f, 0f);
        var r = t.Add<SpriteRenderer>();
        r.Sprite = ArtKit.Sprite("SoapBubble");
        r.SortingOrder = 10;
        t.Add<CircleCollider>().Radius = 0.9f;
        t.Add<TBubble>();
        var tb = t.Add<ToolkitButton>();
        tb.Method = coin ? nameof(BubbleBtn0.OnClickCoinBubble) : nameof(BubbleBtn0.OnClickSimpleBubble);
        var inside = Sprite(name + "Inside", coin ? "CoinShiny" : "Glint", 0, 0, coin ? 0.7f : 0.5f, 11, t);
        inside.Transform.LocalPosition = coin ? Vector3.Zero : new Vector3(-0.4f, 0.4f, 0f);
        return t;
    }
}
