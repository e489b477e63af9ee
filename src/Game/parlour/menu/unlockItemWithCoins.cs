/*
 * Declares an empty behaviour with no fields or logic of its own.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

public sealed class unlockItemWithCoins : Behaviour { }
