using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// A coin or a fuel can on the road: the child's cart picks it up (coins into the purse, fuel
// fills the tank) and it hides until its track piece brings it back.
public sealed class ScoreItem : Behaviour, ITriggerEnter
{
    public int Score = 100;
    public ScoreType type;
    public Vector3 ItemPos;
    public bool canCompute;
    public GameManager? man;

    public const int CoinValue = 10;

    protected override void Start() => man = Entity.FindWithTag("GameManager")?.Get<GameManager>();

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.CompareTag("CoinTrigger")) return;
        if (type == ScoreType.Coin) man?.AddCoin(Score);
        else man?.AddFuel(100);
        Owner.SetActive(false);
    }
}
