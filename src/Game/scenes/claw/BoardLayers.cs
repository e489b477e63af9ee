using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// Keeps the board's pictures and labels just above the board, whatever order the board is given:
// high while it fills the screen, low once it rests in its corner under the prizes that land on it.
public sealed class BoardLayers : Behaviour
{
    public SpriteRenderer? Board;
    public Renderer[] Above = Array.Empty<Renderer>();
    public int[] Offsets = Array.Empty<int>();

    int applied = int.MinValue;

    protected override void LateUpdate()
    {
        if (Board == null || Board.SortingOrder == applied) return;
        applied = Board.SortingOrder;
        for (int i = 0; i < Above.Length && i < Offsets.Length; i++)
            if (Above[i] != null) Above[i].SortingOrder = applied + Offsets[i];
    }
}
