/*
 * Checks that FitsOn accepts a place only when a single display contains the whole rectangle.
 */
namespace Quorvel.Desktop.Tests;

// Two displays side by side, the second one smaller.
public sealed class WindowPlaceFitTests
{
    /// <summary>
    /// From x 1500, 500 pixels reach 2000, across the seam at 1920, so neither display holds them
    /// all.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 500, 800, true)]
    [InlineData(2000, 100, 500, 800, true)]
    [InlineData(1500, 100, 500, 800, false)]
    [InlineData(-10, 100, 500, 800, false)]
    [InlineData(2000, 300, 500, 800, false)]
    [InlineData(100, 100, 0, 800, false)]
    [InlineData(int.MaxValue, 100, 500, 800, false)]
    public void APlaceFitsWhenOneDisplayHoldsAllOfIt(int x, int y, int width, int height, bool fits) =>
        Assert.Equal(fits, new WindowPlace(x, y, width, height, Fullscreen: false).FitsOn([(0, 0, 1920, 1080), (1920, 0, 1024, 1024)]));
}
