namespace Scoopville.Game.MiniGames.Memory;

// The memory game's stored keys.
public static class MemoryKeys
{
    public const string SetPlayMemoryCard = "setplayMemoryCard";
}
