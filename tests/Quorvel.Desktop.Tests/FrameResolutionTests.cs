/*
 * Checks the size that FrameResolution.For picks to draw at: the window's own size with a hardware
 * renderer or a small window, otherwise a size of the same shape within a pixel budget.
 */
using System.Drawing;

namespace Quorvel.Desktop.Tests;

public sealed class FrameResolutionTests
{
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(547, 972, true)]
    [InlineData(1080, 1920, false)]
    public void AWindowThatTheRendererFillsInTimeIsDrawnAsItIs(int width, int height, bool software) =>
        Assert.Equal(new Size(width, height), FrameResolution.For(new Size(width, height), software));

    [Theory]
    [InlineData(729, 1296)]
    [InlineData(1080, 1920)]
    [InlineData(1094, 1944)]
    [InlineData(1920, 480)]
    public void ALargerWindowOnTheProcessorIsDrawnWithFewerPixelsInTheSameShape(int width, int height)
    {
        var drawn = FrameResolution.For(new Size(width, height), software: true);

        // Rounding to whole pixels may cost up to one percent of the budget, but must not exceed
        // it.
        Assert.InRange(drawn.Width * drawn.Height, FrameResolution.SoftwarePixels * 0.99, FrameResolution.SoftwarePixels);
        Assert.Equal((double)width / height, (double)drawn.Width / drawn.Height, tolerance: 0.005);
    }
}
