/*
 * Deals the prizes of a claw level and runs the board's introduction. Start takes the active
 * machine's prize templates, shuffles kinds and spawn points, and has one of two deals copy the
 * templates; the deal leaves the target's sprite and index in fields that SetTargetBoard reads, so
 * that order matters. Each copy's child 0 is tagged "Target" or "TargetN", and those tags are how
 * AttachRigidBody later finds the prizes. ShowTargetBoard runs as a coroutine and ends by starting
 * AttachRigidBody, which hands the buttons back through the shelf. ShuffleGift and Deal later
 * reuse the spawn-point order for the prizes tagged "Bunny".
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Claw;

// Sets up a claw level: four copies of one prize kind (the target) and six other kinds at their
// own spawn points, in an order shuffled anew for each visit; the target board shows the target.
// The board's introduction bounces its slots, shrinks it to its corner and lets the prizes drop
// into the machine one by one, then the counters and the buttons come back.
// Created: the tutorial hand hidden. Start (after the machine has loaded its prize templates):
// Instance, the deal, the board, the first-visit key.
public sealed class GamePlayManager : Behaviour
{
    public static GamePlayManager? Instance;

    /// <summary>
    /// Point n sits at entry n - 1. The deal uses ten points, so the array needs at least ten
    /// entries that are set.
    /// </summary>
    public Transform[] _GiftSpawnPos = new Transform[10];
    public Entity?[] _SpawnObj = new Entity?[10];
    public Entity? _SpawnObj_Pos;
    public Entity[] _Machine = Array.Empty<Entity>();
    /// <summary>
    /// Counts from 1: the value 1 picks _Machine[0].
    /// </summary>
    public int _ActiveMachine = 1;
    public Entity? _ShuffleBtn;
    public Sprite?[] _ShuffleBtnSprt = new Sprite?[2];
    public Entity? _TargetBoard;
    public Entity[] _TagetBoardObj = Array.Empty<Entity>();
    public Sprite? _TargetSprt;
    public int _TargetObjIndex;
    /// <summary>
    /// Prize kinds, counted from 1. After the shuffle entry 0 is the target and entries 1 to 6 are
    /// the others; no value repeats, so none of the others can be the target kind.
    /// </summary>
    public int[] _Shuffle_IntArray = { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 };
    /// <summary>
    /// Spawn point numbers, counted from 1. After the shuffle the first four go to the target
    /// copies and the next six to the other prizes, so no two prizes share a point.
    /// </summary>
    public int[] _Shuffle_PosArray = { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 };
    public Entity? _TutorialObj;
    /// <summary>
    /// The slots' scales from before their bounce. Its length also limits how many slots bounce.
    /// </summary>
    public Vector3[] _TargetObj = new Vector3[5];

    // Where the board settles after its introduction.
    public static readonly Vector3 BoardScale = new(0.8469058f, 0.8469059f, 1f);
    public const float BoardX = -4.2f, BoardY = 0.73f;

    static GamePlayManager() => Statics.Register(() => Instance = null);

    protected override void Wake()
    {
        _TutorialObj = Entity.Find("Toturial");
        _TutorialObj?.SetActive(false);
    }

    protected override void Start()
    {
        Instance = this;
        // A machine number out of range gives no machine; _SpawnObj then keeps what it held, and
        // each kind without a template is skipped with a warning.
        var machine = _ActiveMachine >= 1 && _ActiveMachine <= _Machine.Length ? _Machine[_ActiveMachine - 1].Get<ClawMachineHandler>() : null;
        if (machine != null) _SpawnObj = machine._Gifts;
        else Log.Warning("No claw machine for the level: no prizes.");
        Reshuffle(_Shuffle_IntArray);
        Reshuffle(_Shuffle_PosArray);
        if (Scenes.ActiveName == ClawScenes.WrappedOthers) SpawnSpecialGifts();
        else SpawnGifts();
        SetTargetBoard();
        // Has tells a first visit from a stored 0, which GetInt alone may not. The 0 written here
        // keeps ShowTargetBoard from switching the home button on until the key holds another
        // value.
        if (!Store.Has(ClawKeys.StartToturial))
        {
            Store.SetInt(ClawKeys.StartToturial, 0);
            if (Entity.Find("buket-back")?.Get<Box3DCollider>() is { } basket) basket.Enabled = false;
        }
    }

    protected override void OnDestroy()
    {
        // Clears only its own registration, so a manager that has already taken over as Instance
        // is left alone.
        if (Instance == this) Instance = null;
    }

    // Every order equally likely: each place swaps with a random one at or after it.
    public static void Reshuffle(int[] Num) => CoinHandler.ShuffleArray(Num);

    // ---- the deal ----

    public void SpawnGifts()
    {
        int target = _Shuffle_IntArray[0];
        for (int j = 0; j < 4; j++)
        {
            var copy = Spawn(target, _Shuffle_PosArray[j], "Target");
            if (copy == null) continue;
            // Set again by each copy, with the same result, as all four share one template.
            _TargetSprt = copy.Get<SpriteRenderer>()?.Sprite;
            _TargetObjIndex = target;
            Log.Info("print: " + (target - 1));
            Log.Info("target index: " + target);
        }
        // Entries 1 to 6 pair with point entries 4 to 9, right after the four used by the target:
        // i = 1 takes _Shuffle_PosArray[4], i = 6 takes _Shuffle_PosArray[9].
        for (int i = 1; i <= 6; i++) Spawn(_Shuffle_IntArray[i], _Shuffle_PosArray[i + 3], "TargetN");
    }

    // Four different wrappings that all hold the target prize.
    public void SpawnSpecialGifts()
    {
        int target = _Shuffle_IntArray[0];
        for (int j = 0; j < 4; j++)
        {
            var copy = Spawn(target, _Shuffle_PosArray[j], "Target");
            // The first copy keeps its own wrapping, since entry 0 is the target itself; copies 1
            // to 3 borrow from the kinds in entries 1 to 3, which are also dealt as other prizes.
            var look = Template(_Shuffle_IntArray[j]);
            if (copy == null) continue;
            if (look != null)
            {
                CopySprite(look, copy);
                // Child 1 is left out because it holds the sprite of the prize inside, which the
                // board shows below.
                for (int k = 2; k <= 3; k++) CopySprite(ChildOf(look, k), ChildOf(copy, k));
            }
            _TargetSprt = ChildOf(copy, 1)?.Get<SpriteRenderer>()?.Sprite;
            _TargetObjIndex = target;
        }
        for (int i = 1; i <= 6; i++) Spawn(_Shuffle_IntArray[i], _Shuffle_PosArray[i + 3], "TargetN");
    }

    /// <summary>
    /// Returns null when the kind has no template. The tag goes on child 0, not on the copy itself;
    /// a copy without children stays untagged, so AttachRigidBody will not find it.
    /// </summary>
    Entity? Spawn(int kind, int spawnPoint, string boardTag)
    {
        var template = Template(kind);
        if (template == null) { Log.Warning("No prize template for kind " + kind); return null; }
        var copy = Copy(template, _SpawnObj_Pos);
        copy.Transform.Position = SpawnPoint(spawnPoint);
        if (ChildOf(copy, 0) is { } identity) identity.Tag = boardTag;
        return copy;
    }

    Entity? Template(int kind) => kind >= 1 && kind <= _SpawnObj.Length ? _SpawnObj[kind - 1] : null;

    /// <summary>
    /// No range check: the number must lie between 1 and the length of _GiftSpawnPos.
    /// </summary>
    Vector3 SpawnPoint(int number) => _GiftSpawnPos[number - 1].Position;

    public void SetTargetBoard()
    {
        Log.Info("TArget Board Sprit set");
        var path = "TargetGiftSprt/Gift" + ClawMachineHandler.MachineNumber(Scenes.ActiveName).ToString(CultureInfo.InvariantCulture)
                   + "/G_" + _TargetObjIndex.ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < _TagetBoardObj.Length; i++)
        {
            var r = _TagetBoardObj[i]?.Get<SpriteRenderer>();
            if (r == null) continue;
            if (i > 0) r.Sprite = ResourceLibrary.Load<Sprite>(path);
            r.Sprite = _TargetSprt;
        }
    }

    // ---- the board's introduction ----

    public IEnumerator ShowTargetBoard()
    {
        Log.Info("start effect");
        yield return Wait.Seconds(0.5f);
        var slots = Slots();
        for (int i = 0; i < slots.Count && i < _TargetObj.Length; i++)
        {
            var s = slots[i].LocalScale;
            _TargetObj[i] = s;
            ScaleSlot(slots[i].Owner, s.X + 0.2f, s.Y + 0.2f);
            SceneSound.Play("TargetSound");
            // The shrink starts 0.3 s after a growth that takes 0.4 s, so the two tweens overlap.
            yield return Wait.Seconds(0.3f);
            ScaleSlot(slots[i].Owner, s.X, s.Y);
        }
        if (slots.Count > 0)
        {
            var first = slots[0].LocalScale;
            ScaleSlot(slots[0].Owner, first.X + 0.2f, first.Y + 0.2f);
            yield return Wait.Seconds(0.3f);
            // Goes back to the scale saved in the loop, not to the one just read: with a single
            // slot, that reading comes right after its shrink began and is still too large.
            ScaleSlot(slots[0].Owner, _TargetObj[0].X, _TargetObj[0].Y);
        }
        yield return Wait.Seconds(1f);

        SceneSound.Play("PopupHide");
        if (_TargetBoard != null)
        {
            TableTween.ScaleTo(_TargetBoard, "x", BoardScale.X, "y", BoardScale.Y, "time", 1f, "easetype", "linear");
            TableTween.MoveTo(_TargetBoard, "x", BoardX, "y", BoardY, "time", 1f, "easetype", "linear");
        }
        // Lasts as long as the two board tweens, so the prizes start to drop only once the board
        // has reached its corner.
        yield return Wait.Seconds(1f);

        if (_TargetBoard?.Get<SpriteRenderer>() is { } board) board.SortingOrder = 50;
        foreach (var slot in slots)
            if (slot.Owner.Get<SpriteRenderer>() is { } r) r.SortingOrder = 51;
        StartRoutine(AttachRigidBody());
        if (Store.GetInt(ClawKeys.StartToturial) != 0) Invoke(nameof(EnableHomeBtn), 1f);
    }

    /// <summary>
    /// The slots are the children of the board's first child. Without a board the list is empty,
    /// and the introduction only waits before the drop.
    /// </summary>
    IReadOnlyList<Transform> Slots() =>
        _TargetBoard != null && _TargetBoard.Transform.ChildCount > 0 ? _TargetBoard.Transform.GetChild(0).Children : Array.Empty<Transform>();

    static void ScaleSlot(Entity slot, float x, float y) =>
        TableTween.ScaleTo(slot, "x", x, "y", y, "time", 0.4f, "easetype", "linear");

    public IEnumerator AttachRigidBody()
    {
        var machine = ClawMachineHandler.Instance;
        machine?._ClawMoveText?.Owner.Parent?.SetActive(true);
        machine?._ShuffleMoveText?.Owner.Parent?.SetActive(true);
        foreach (var t in Entity.FindAllWithTag("Target"))
        {
            // The tag sits on child 0, so the body goes on its parent, the whole prize. Until then
            // the prize has no body from this class to make it fall.
            t.Parent?.Add<Body>();
            // Each target gets its own sound 1 s after its body, so four targets sound 0.1 s
            // apart.
            Invoke(nameof(PlaySound), 1f);
            yield return Wait.Seconds(0.1f);
        }
        foreach (var t in Entity.FindAllWithTag("TargetN"))
        {
            t.Parent?.Add<Body>();
            yield return Wait.Seconds(0.1f);
        }
        // Reached only after the last prize has its body: with ten prizes, about 1 s after the
        // first.
        var shelf = Entity.FindOfType<ShelveManager>();
        if (shelf != null) shelf.EnableBtn();
        else Log.Warning("No prize shelf in this scene: the buttons stay as they are.");
    }

    // ---- the uncounted shuffle ----

    public IEnumerator ShuffleGift()
    {
        // The trigger is off before the prizes jump and comes back 0.5 s later, while the button
        // is ready again after 0.2 s.
        SetTip(false);
        ShowShuffleReady(false);
        Deal();
        yield return Wait.Seconds(0.2f);
        ShowShuffleReady(true);
        yield return Wait.Seconds(0.3f);
        SetTip(true);
    }

    // The prizes still in the machine go to the spawn points of a new order.
    public void Deal()
    {
        Reshuffle(_Shuffle_PosArray);
        var bunnies = Entity.FindAllWithTag("Bunny");
        // Takes as many points as there are prizes: with seven left, the first seven entries of
        // the new order are used and three points stay empty. Prizes beyond the length of the
        // order stay where they are.
        for (int i = 0; i < bunnies.Count && i < _Shuffle_PosArray.Length; i++)
            bunnies[i].Transform.Position = SpawnPoint(_Shuffle_PosArray[i]);
    }

    // Sprite 1 and a working button when ready; sprite 0 and no presses while a shuffle runs.
    public void ShowShuffleReady(bool ready)
    {
        if (_ShuffleBtn == null) return;
        int k = ready ? 1 : 0;
        if (k < _ShuffleBtnSprt.Length && _ShuffleBtn.Get<SpriteRenderer>() is { } r) r.Sprite = _ShuffleBtnSprt[k];
        if (_ShuffleBtn.Get<ToolkitButton>() is { } b) b.Enabled = ready;
    }

    public void PlaySound() => SceneSound.PlayOver("DropBunnySnd");

    public void EnableHomeBtn()
    {
        if (Entity.Find("HomeBTn")?.Get<Box3DCollider>() is { } home) home.Enabled = true;
    }

    static void SetTip(bool on)
    {
        if (Entity.Find("ClawTrigger")?.Get<BoxCollider>() is { } tip) tip.Enabled = on;
    }

    static void CopySprite(Entity? from, Entity? to)
    {
        var a = from?.Get<SpriteRenderer>();
        var b = to?.Get<SpriteRenderer>();
        // Copies only when both sides have a renderer; otherwise the target keeps its own sprite.
        if (a != null && b != null) b.Sprite = a.Sprite;
    }

    static Entity? ChildOf(Entity? e, int i) => e != null && e.Transform.ChildCount > i ? e.Transform.GetChild(i).Owner : null;
}
