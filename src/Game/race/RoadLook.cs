using Scoopville.Engine;

namespace Scoopville.Game.Race;

// A piece of road painted twice: shows the forest or the candy picture, as the level's look was
// drawn (after the look is drawn, hence the later start).
[StartOrder(5)]
public sealed class RoadLook : Behaviour
{
    public Entity? Forest, Candy;

    protected override void Start()
    {
        bool candy = BubbleLoad.IsCandy(BubbleLoad.enviroment_no);
        Forest?.SetActive(!candy);
        Candy?.SetActive(candy);
    }
}
