/*
 * Runs the shared bubble waves for PlainKit; Instance is null while no such spawner lives.
 */
namespace Scoopville.Game.RewardKit;

public sealed class BubbleEffect : BubbleEffectBase<PlainKit>
{
    public static BubbleEffect? Instance => Current as BubbleEffect;
}
