/*
 * Runs the shared bubble waves for ZefraKit; Instance is null while no such spawner lives.
 */
namespace Scoopville.Game.RewardKit;

public sealed class BubbleEffectZefra : BubbleEffectBase<ZefraKit>
{
    public static BubbleEffectZefra? Instance => Current as BubbleEffectZefra;
}
