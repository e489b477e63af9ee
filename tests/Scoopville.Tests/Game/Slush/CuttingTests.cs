using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Tests.Game.Slush.CuttingPlay;

namespace Scoopville.Tests.Game.Slush;

// The cutting board: pieces pulled off the fruit, the knives' two cuts, the cherries.
public class CuttingTests
{
    [Fact]
    public void The_apple_is_peeled_then_cut_twice_and_next_comes_up()
    {
        using var host = Board(0);
        Assert.True(Shown(host, "AppleSet"));
        Assert.False(Shown(host, "Knife"));
        PeelApple(host);
        Assert.True(Shown(host, "Knife"));
        Sweep(host, "Knife", Markers("Cut1"));
        Assert.Equal((2, 0), (Cuts.loading_task, Cuts.loading_count));
        Assert.True(Shown(host, "AppleHalves") && !Shown(host, "ApplePeeled"));
        Assert.True(Shown(host, "KnifePicture"));
        Sweep(host, "Knife", Markers("Cut2"), release: false);
        Assert.Equal(3, Cuts.loading_task);
        Assert.True(Shown(host, "CutNext") && Shown(host, "AppleWedges"));
        Assert.False(Shown(host, "Knife"));
    }
}
