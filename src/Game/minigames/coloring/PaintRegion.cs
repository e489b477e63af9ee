using Scoopville.Engine;

namespace Scoopville.Game.MiniGames;

// One region of a colouring picture: a tap fills it with the chosen crayon.
public sealed class PaintRegion : Behaviour
{
    protected override void OnPointerPressed()
    {
        if (PaintingScreen.instance != null && Get<SpriteRenderer>() is { } r) PaintingScreen.instance.Fill(r);
    }
}
