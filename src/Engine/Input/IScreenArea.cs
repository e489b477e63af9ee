namespace Scoopville.Engine;

// A control drawn outside the scene tree in screen pixels (an overlay card's button, an ad's
// close button): where it takes a press, for the press router's look-ups and the control map.
public interface IScreenArea
{
    Box ScreenArea { get; }   // pixels from the bottom left
}
