using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// Keeps the menu's street endless: a tile that slides a whole street length out of sight on one
// side comes back in on the other, so the ride never runs out of shops and trees.
public sealed class RepeatingStreet : Behaviour
{
    public Entity[] Tiles = System.Array.Empty<Entity>();
    public float TileWidth = 20f;   // world units

    protected override void LateUpdate()
    {
        float span = TileWidth * Tiles.Length, scale = Owner.Transform.WorldScale.X;
        if (scale == 0f || Tiles.Length == 0) return;
        foreach (var tile in Tiles)
        {
            float x = tile.Transform.Position.X;
            if (x < -span / 2f) Shift(tile, span / scale);
            else if (x > span / 2f) Shift(tile, -span / scale);
        }
    }

    static void Shift(Entity tile, float dx)
    {
        var p = tile.Transform.LocalPosition;
        p.X += dx;
        tile.Transform.LocalPosition = p;
    }
}
