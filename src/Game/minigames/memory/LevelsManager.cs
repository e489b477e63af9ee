using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// A mission's level definitions and how its boards are dealt and laid out; one sits on each
// mission card of "Missions". Level number n is entry n - 1.
public sealed class LevelsManager : Behaviour
{
    public const int rowsLimit = 12, colsLimit = 12;

    public float initialDelay = 3f;         // face preview, and the wait before the countdown
    public float delayBetweenCells = 0.1f;  // between two cards turning face down
    public Vector2 cellSize = new(150f, 150f);
    public Vector2 spacing = new(5f, 5f);
    public bool randomShuffleOnBuild;
    public bool matchGrid = true;
    public bool singleLevel;
    public Sprite? defaultNormalSprite, defaultOnClickSprite, defaultBackgroundSprite;
    public List<Level> levels = new();
}
