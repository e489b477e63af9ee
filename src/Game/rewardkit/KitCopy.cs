using System.Numerics;

namespace Scoopville.Game.RewardKit;

// The reward kit ships in two copies that differ in a handful of details. Each copy is a marker
// type naming its table of differences; the generic bases read it, so every role has one body.
public interface IKitCopy
{
    static abstract KitOptions Options { get; }
}

public sealed record KitOptions
{
    public required string Label { get; init; }
    // Skill bar: a reset hides a zero star label and shows the stored fill.
    public bool ResetSyncsFill { get; init; }
    // Ten show-only coin flights on every AddSimpleCoin in the scene "OrderTaking".
    public bool OrderTakingFlights { get; init; }
    // Coin flights that pay: +1 earned at the start, a longer wait, scale to 1, AddCoinEffect(1).
    public bool PayingFlights { get; init; }
    // GenerateCoin_Star sends a star along with the coin.
    public bool CoinAndStar { get; init; }
    public float TestCoinInterval { get; init; }
    // Idle motions 4 (swing) and 5 (jelly) of the big coin.
    public bool SwingAndJelly { get; init; }
    public Vector3 ShopOpenAt { get; init; }
    // The shop shows and hides the cover object with itself.
    public bool ShopCover { get; init; }
    // The emoji handler publishes itself in its static; the other copy logs each burst instead.
    public bool EmojiPublishes { get; init; }
    // A level lock writes "Unlock Item With " + its price into the shared pop-up, not its own label.
    public bool LockWritesPopUpText { get; init; }
    // A locked item also sets its button's message: "OpenWatchVideoPopUp" locked, "LoadMomDress" open.
    public bool ItemSetsMessages { get; init; }
}

// The copy the games call.
public sealed class PlainKit : IKitCopy
{
    public static KitOptions Options { get; } = new()
    {
        Label = "Plain", OrderTakingFlights = true, TestCoinInterval = 0.1f, SwingAndJelly = true,
        ShopOpenAt = new Vector3(150f, -99.1f, 0f), EmojiPublishes = true,
    };
}

// The twin copy, "Zefra".
public sealed class ZefraKit : IKitCopy
{
    public static KitOptions Options { get; } = new()
    {
        Label = "Zefra", ResetSyncsFill = true, PayingFlights = true, CoinAndStar = true, TestCoinInterval = 0.3f,
        ShopOpenAt = new Vector3(67f, 0f, 0f), ShopCover = true,
        LockWritesPopUpText = true, ItemSetsMessages = true,
    };
}
