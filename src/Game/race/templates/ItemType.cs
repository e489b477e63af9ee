namespace Scoopville.Game.Race;

// What a template carousel sells.
public enum ItemType { Level = 0, Car = 1 }
