using Scoopville.Engine;

namespace Scoopville.Game.MiniGames;

// Marks the painting scene; it has no behaviour of its own.
public sealed class CreateSoundToPaint : Behaviour { }
