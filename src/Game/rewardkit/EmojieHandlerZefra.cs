namespace Scoopville.Game.RewardKit;

// Nothing publishes it: it is reached through its object only.
public sealed class EmojieHandlerZefra : EmojieHandlerBase<ZefraKit, PlayGifzefra>
{
    public static EmojieHandlerZefra? instance => Current as EmojieHandlerZefra;
}
