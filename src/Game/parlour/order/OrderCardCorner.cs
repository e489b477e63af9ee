using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// The order card at full size while the order is taken, then a smaller reminder in its corner,
// so the later scenes' first controls (the sugar jar, the freezer, the result cards) stay in view.
public sealed class OrderCardCorner : Behaviour
{
    public string FullSizeScene = ParlourScenes.OrderTaking;
    public float ReminderScale = 0.7f;

    protected override void Update()
    {
        float s = Scenes.ActiveName == FullSizeScene ? 1f : ReminderScale;
        if (Transform.LocalScale.X != s) Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
