/*
 * Fixes the emoji handler to PlainKit, whose options publish it at Start.
 */
namespace Scoopville.Game.RewardKit;

public sealed class EmojieHandler : EmojieHandlerBase<PlainKit, PlayGif>
{
    public static EmojieHandler? instance => Current as EmojieHandler;
}
