namespace Scoopville.Engine;

// The game's physics layers (an entity's Layer) by name, in one table. Which pairs of them
// collide is PhysicsLayers' table, which every scene sets for itself.
public static class Layers
{
    public const int Default = 0;
    public const int PressOnly = 8;   // press targets that touch nothing (the physics gallery's sky)
    public const int Cars = 9;
    public const int Ground = 10;
    public const int Prizes = 11;
    public const int Germs = 12;
    public const int CarSensors = 13;   // a cart's pick-up sensor: it looks for pick-ups, never the ground
    public const int Pickups = 14;      // what only a cart's sensor takes: coins, fuel, zones along a road
    public const int Debris = 15;       // loose things dropped on a road: they lie on it, never on each other

    static readonly (int Layer, string Name)[] table =
    {
        (Default, "Default"), (PressOnly, "PressOnly"), (Cars, "Cars"), (Ground, "Ground"), (Prizes, "Prizes"), (Germs, "Germs"), (CarSensors, "CarSensors"), (Pickups, "Pickups"), (Debris, "Debris"),
    };

    // The layer of a name, or -1 for a name the table does not hold.
    public static int Named(string name)
    {
        foreach (var (layer, n) in table) if (n == name) return layer;
        return -1;
    }

    // The name of a layer; "" for a number without one.
    public static string NameOf(int layer)
    {
        foreach (var (l, n) in table) if (l == layer) return n;
        return "";
    }

    // A query mask holding the named layers; an unknown name is a mistake in the caller.
    public static int Mask(params string[] names)
    {
        int m = 0;
        foreach (var name in names)
        {
            int layer = Named(name);
            if (layer < 0) throw new ArgumentException("No physics layer named " + name);
            m |= 1 << layer;
        }
        return m;
    }
}
