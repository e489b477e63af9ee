/*
 * Lets ScoreItem tell a coin from a fuel can.
 */
namespace Scoopville.Game.Race;

public enum ScoreType { Coin = 0, Fuel = 1 }
