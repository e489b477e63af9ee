using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// Deals a level's pairs to random cells. The deal is written into the level itself, so later
// builds of that level keep it until the next deal. It draws from the game's one seeded source.
public static class FPShuffle
{
    public static void RandomPairsShuffle(List<Level.Pair> pairs, int maxIndex)
    {
        var cells = new List<int>(maxIndex);
        for (int i = 0; i < maxIndex; i++) cells.Add(i);
        Shuffle(cells, 2);
        for (int k = 0; k < pairs.Count; k++)
        {
            pairs[k].firstElement.index = cells[2 * k];
            pairs[k].secondElement.index = cells[2 * k + 1];
        }
    }

    // Each pass draws the whole list without replacement into a new order.
    public static void Shuffle<T>(List<T> listToShuffle, int numberOfTimesToShuffle)
    {
        var drawn = new List<T>(listToShuffle.Count);
        for (int pass = 0; pass < numberOfTimesToShuffle; pass++)
        {
            drawn.Clear();
            while (listToShuffle.Count > 0)
            {
                int j = Rand.Range(0, listToShuffle.Count);
                drawn.Add(listToShuffle[j]);
                listToShuffle.RemoveAt(j);
            }
            listToShuffle.AddRange(drawn);
        }
    }
}
