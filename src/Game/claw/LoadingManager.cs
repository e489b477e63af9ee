using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Claw;

// "LoadingScene", the claw game's one road between its screens: the bar fills, balloons float
// up, and five bunnies hang from balloons. Each pop bursts a balloon and drops its bunny onto
// the grass; the fourth pop goes on to the scene the caller chose in _SceneNumber. SceneLoader
// is the only place that turns that number into a scene.
// A bunny: child 0 its bobbing balloon group (an animator), whose child 0 is the balloon (a
// sprite with a 3D box collider that takes the press), whose child 0 is the burst.
public sealed class LoadingManager : Behaviour
{
    // Set by every caller before it loads "LoadingScene"; kept for the whole run.
    public static int _SceneNumber = 1;

    public Entity? _BaloonPrefeb;
    public Transform[] _SapwnPosition = Array.Empty<Transform>();
    public int _HowManySpawnBaloon;
    public int[] _RandomArray = new int[10];
    public Entity[] _Bunnies = Array.Empty<Entity>();
    // How much a dropped bunny bounces.
    public float _BouncyEffect = 0.6f;
    public Entity? _FillBar;
    public Entity?[] _StartEndPos = Array.Empty<Entity?>();
    public int _CountBalon;

    public const int PopsToGo = 4;
    public const float BarTime = 2f, SpawnWait = 4f;
    static readonly WaitSeconds popPause = new(0.1f), spawnWait = new(SpawnWait);

    static LoadingManager() => Statics.Register(() => _SceneNumber = 1);

    protected override void Start()
    {
        FillBar();
        Reshuffle(_RandomArray);
        StartRoutine(nameof(SpawnBaloon));
    }

    // ---- the route ----

    // The scene a route code leads to; null for a code that leads nowhere.
    public static string? SceneFor(int route) => route switch
    {
        1 or 2 => ClawScenes.Machine2,
        3 => ClawScenes.Machine3,
        4 => ClawScenes.Machine4,
        5 => ClawScenes.Machine5,
        6 => ClawScenes.ShopScene,
        7 => ClawScenes.Loading,
        8 => ClawScenes.Selection,
        9 => ClawScenes.Home,
        _ => null,
    };

    public void SceneLoader()
    {
        if (_SceneNumber == 9) Log.Info("remove");
        var scene = SceneFor(_SceneNumber);
        if (scene != null) Scenes.Load(scene);
        else Log.Info("No scene for route " + _SceneNumber);
    }

    // ---- the bunny balloons ----

    // index is 1-based, the balloon's place in the row.
    public IEnumerator OnClickBunnyBaloon(int index)
    {
        if (index < 1 || index > _Bunnies.Length) { Log.Warning("No bunny balloon " + index); yield break; }
        var bunny = _Bunnies[index - 1];
        Entity.Find("Hand")?.SetActive(false);
        var group = bunny.Transform.GetChild(0).Owner;
        var balloon = group.Transform.GetChild(0).Owner;
        if (balloon.Get<SpriteRenderer>() is { } picture) picture.Enabled = false;
        balloon.Transform.GetChild(0).Owner.Get<ParticleEmitter>()?.Play();
        // Gone at once, so the same balloon takes no second press.
        if (balloon.Get<Box3DCollider>() is { } box) { box.Enabled = false; Destroy(box); }
        if (group.Get<StateAnimator>() is { } bob) bob.Enabled = false;
        TableTween.Pause(bunny);
        yield return popPause;

        FillBar();
        Drop(bunny);
        _CountBalon++;
        if (_CountBalon == PopsToGo) SceneLoader();
    }

    // The bunny falls in the second physics world and bounces on whatever lies below.
    void Drop(Entity bunny)
    {
        var box = bunny.Add<Box3DCollider>();
        if (bunny.Get<SpriteRenderer>()?.Sprite is { } sprite) box.Size = new System.Numerics.Vector3(sprite.SizeInUnits, 0.2f);
        var body = bunny.Add<Body3D>();
        body.Constraints = Freeze.Rotation;
        box.Bounciness = _BouncyEffect;
    }

    // ---- the bar and the floating balloons ----

    public void FillBar()
    {
        if (_FillBar == null || _StartEndPos.Length < 2 || _StartEndPos[1] == null) return;
        TableTween.MoveTo(_FillBar, "x", _StartEndPos[1]!.Transform.Position.X, "time", BarTime, "easetype", "linear");
    }

    // The claw game's one shuffle: every order of the entries equally likely.
    public static void Reshuffle(int[] Num) => CoinHandler.ShuffleArray(Num);

    // Every balloon in one frame, the spots taken in the shuffled order and again after ten.
    public IEnumerator SpawnBaloon()
    {
        if (_BaloonPrefeb != null && _SapwnPosition.Length > 0)
        {
            var parent = _SapwnPosition[0].Parent?.Owner;
            for (int i = 0; i < _HowManySpawnBaloon; i++)
            {
                int k = i % 10;
                if (k >= _RandomArray.Length || _RandomArray[k] < 0 || _RandomArray[k] >= _SapwnPosition.Length)
                {
                    Log.Warning("No balloon spot for entry " + k);
                    continue;
                }
                var balloon = Copy(_BaloonPrefeb, parent);
                balloon.Transform.Position = _SapwnPosition[_RandomArray[k]].Position;
            }
        }
        yield return spawnWait;
    }
}
