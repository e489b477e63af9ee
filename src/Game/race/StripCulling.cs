using Scoopville.Engine;

namespace Scoopville.Game.Race;

// Keeps on only the cards of a scrolling strip that stand in or near its view, so a long strip
// costs a frame what a few cards cost. The view is this object's rect, centred on its pivot.
public sealed class StripCulling : Behaviour
{
    public Transform? Content;
    public Entity?[] Cards = Array.Empty<Entity?>();
    public float Margin = 300f;   // view units beyond each edge

    protected override void LateUpdate()
    {
        if (Content == null || Get<RectLayout>() is not { } view) return;
        float half = view.Size.X / 2f + Margin, x0 = Content.LocalPosition.X, scale = Content.LocalScale.X;
        foreach (var card in Cards)
        {
            if (card == null) continue;
            bool near = MathF.Abs(x0 + card.Transform.LocalPosition.X * scale) < half;
            if (card.ActiveSelf != near) card.SetActive(near);
        }
    }
}
