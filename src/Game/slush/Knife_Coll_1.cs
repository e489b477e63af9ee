using System.Collections;
using System.Globalization;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Slush;

// A knife's blade for one cut. Crossing the cut's markers in order makes seven slices; the
// seventh finishes the cut: the fruit turns into its next picture and the next blade (and bar)
// take over, and after the second cut the fruit is done. Only the marker whose collider is on
// takes the blade, so skipping one cuts nothing.
public sealed class Knife_Coll_1 : Behaviour, ITriggerEnter3D
{
    public const string MarkerTag = "bar";
    public const int Slices = 7;

    public string _Game_Object = "";
    public Entity?[] Loading_Bar_Piece = new Entity?[Slices];
    public Entity? Current_Loading_Bar, Next_Bar;
    public Entity? Current_Item, Next_Item;
    public Entity? Current_knife, Next_knife;
    public AudioSource? Cut_s;

    static readonly WaitSeconds settle = new(0.1f);

    public void OnTriggerEnter3D(Collider other)
    {
        if (Owner.Name != _Game_Object || other.Owner.Tag != MarkerTag) return;
        StartRoutine(Slice(other));
    }

    IEnumerator Slice(Collider marker)
    {
        var gm = GameManager_N.Instance;
        gm.loading_count++;
        marker.Enabled = false;
        if (Cut_s is { IsPlaying: false }) Cut_s.Play();
        if (Shaking_Main_FH._inst?.filling_s is { IsPlaying: false } filling) filling.Play();
        int n = gm.loading_count;
        if (n <= Slices) Show(n - 1, line: true, collider: false);
        Log.Info(n.ToString(CultureInfo.InvariantCulture));
        if (n <= Slices - 1) Show(n, line: false, collider: true);
        if (n != Slices) yield break;

        gm.loading_count = 0;
        Current_Loading_Bar?.SetActive(false);
        Current_Item?.SetActive(false);
        Next_Item?.SetActive(true);
        if (Current_knife != null) Current_knife.Transform.LocalScale = Vector3.Zero;
        gm.loading_task++;
        // The last cut finishes the fruit at once, so Next is up by the time the finger lifts.
        if (gm.loading_task == 3)
        {
            Log.Info("Nexttt");
            Shaking_Main_FH._inst?.FruitDone();
        }
        yield return settle;
        if (gm.loading_task == 2) Next_Bar?.SetActive(true);
        Current_knife?.SetActive(false);
        Next_knife?.SetActive(true);
        Log.Info("loading_task" + gm.loading_task.ToString(CultureInfo.InvariantCulture));
    }

    // Marker i: its cut line shown (or left), its collider on or off.
    void Show(int i, bool line, bool collider)
    {
        if (i < 0 || i >= Loading_Bar_Piece.Length || Loading_Bar_Piece[i] is not { } m) return;
        if (line && m.Get<SpriteRenderer>() is { } r) r.Enabled = true;
        if (m.Get<Box3DCollider>() is { } box) box.Enabled = collider;
    }

    // A let-go knife throws the cut's slices away: lines hidden, only marker 0 takes the blade.
    public static void ResetMarkers(Entity?[] markers)
    {
        foreach (var m in markers)
        {
            if (m == null) continue;
            if (m.Get<Box3DCollider>() is { } box) box.Enabled = false;
            if (m.Get<SpriteRenderer>() is { } r) r.Enabled = false;
        }
        if (markers.Length > 0 && markers[0]?.Get<Box3DCollider>() is { } first) first.Enabled = true;
    }
}
