/*
 * Polls the panel in LateUpdate and rewrites the text only when the cheer number changes.
 */
using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Dev;

// Names the cheer the panel played.
public sealed class GalleryCheerLabel : Behaviour
{
    public Entity? Panel;
    int shown = -1;

    protected override void LateUpdate()
    {
        if (!Panel.IsAlive()) return;
        // Either manager type may sit on the panel; with neither, 0 gives an empty text.
        int n = Panel!.Get<LevelCompleteManager>()?.LastCheer ?? Panel.Get<LevelCompleteManagerZefra>()?.LastCheer ?? 0;
        if (n == shown) return;
        shown = n;
        if (Get<Text>() is { } t) t.Content = n > 0 ? "Cheer: particle" + CoinHandler.Number(n) : "";
    }
}
