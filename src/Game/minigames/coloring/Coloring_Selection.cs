using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.MiniGames;

// The colouring book's picker: a card hands its picture number to the painting screen, which
// reads it when it wakes. Moving on is the card's own scene load.
public sealed class Coloring_Selection : Behaviour
{
    public static int TextureValue;
    public Entity? back;

    static Coloring_Selection() => Statics.Register(() => TextureValue = 0);

    public void OnChechColoring(int a)
    {
        TextureValue = a;
        Sound_Effect.Click();
        back?.SetActive(false);
    }
}
