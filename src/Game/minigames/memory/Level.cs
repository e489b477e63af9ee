using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// One level of a mission: its grid, its countdown, the seconds left that earn three or two stars,
// and its pairs. Pair k is pair number k; each element names the cell that holds its card.
public sealed class Level
{
    public int numberOfRows = 4;
    public int numberOfColumns = 4;
    public int timeLimit = 60;
    public int threeStarsTimePeriod = 30;
    public int twoStarsTimePeriod = 15;
    public List<Pair> pairs = new();

    // Authoring state; the game does not read it.
    public bool showLevel;
    public int previousNumberOfRows = -1, previousNumberOfCols = -1;

    public sealed class Pair
    {
        public Sprite? backgroundSprite;   // the card's frame
        public Sprite? normalSprite;       // face down
        public Sprite? onClickSprite;      // the face the player matches
        public Element firstElement = new(), secondElement = new();
        public bool showPair = true;
    }

    public sealed class Element
    {
        public int index;
    }
}
