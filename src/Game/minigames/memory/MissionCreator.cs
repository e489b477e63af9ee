using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// Marks the scene where missions are authored; nothing happens at run time.
public sealed class MissionCreator : Behaviour { }
