/*
 * Checks what the interface paints, mostly by showing elements, drawing them into the rig's small
 * bitmap and comparing single pixels. Two tests go further: one measures that settled frames
 * allocate no memory, the other drives a painter directly to see which rendered pictures its cache
 * gives up. Probe points are in stage units and lie well inside the shapes, away from blended
 * edges.
 */
using Quorvel.Engine.Scenes;
using Quorvel.Engine.Tweening;
using Quorvel.Engine.UI;
using SkiaSharp;

namespace Quorvel.Engine.Tests.UI;

public sealed class PaintingTests : InterfaceRig
{
    [Fact]
    public void MasksFillsTintsAlphaAndTheGreyLookReachThePixels()
    {
        Show(
            new Element(new Box(Color.White).Size(400)).Size(200).At(200, 200).Masked(),
            new Image("white") { FillAmount = 0.25f, Fit = ImageFit.Stretch }.Colored(Color.Red).Size(200).At(600, 200),
            new Element(new Box(Color.White).Faded(0.5f)).Faded(0.5f).Size(200).At(200, 600),
            new Button(null, new Image("white").Colored(Color.Red)) { Interactable = false }.Size(200).At(600, 600));
        Draw();

        // The mask ends at x = 300, though the box inside is twice as wide.
        Assert.Equal([SKColors.White, SKColors.Black], [ColorAt(280, 200), ColorAt(320, 200)]);
        // A fill of 0.25 shows only the top right quarter, so the points below it and to its left
        // stay black.
        Assert.Equal([255, 0, 0], [ColorAt(680, 120).Red, ColorAt(680, 280).Red, ColorAt(520, 120).Red]);
        Assert.InRange(ColorAt(680, 120).Green, 0, 3);
        // Both fades multiply: 0.5 × 0.5 × 255 is about 64.
        Assert.InRange(ColorAt(200, 600).Red, 62, 66);
        Assert.InRange(ColorAt(600, 600).Green, 40, 100);
        // Equal red and green from a picture tinted pure red show that the disabled button took
        // the colour out.
        Assert.Equal(ColorAt(600, 600).Green, ColorAt(600, 600).Red);
    }

    /// <summary>
    /// Read with alpha first, the eight-digit form would be opaque blue, which the limit on blue
    /// rules out.
    /// </summary>
    [Theory]
    [InlineData("#FF0000")]
    [InlineData("#FF0000FF")]
    public void AColourTagStartsWithRed(string color)
    {
        Show(new Label($"<sprite=white color={color}>", 200).At(400, 400));
        Draw();

        Assert.True(ColorAt(400, 400) is { Red: 255, Blue: < 8 });
    }

    [Fact]
    public void ASteadyFrameAllocatesNothingEvenWhileThingsPulseAndScroll()
    {
        var picture = new Image("white") { Radius = 10, ShineOffset = 0 }.Colored(Color.Red).Height(300);
        var text = new Label("Cash <sprite=white> <b>250</b>").Outlined(Color.Black);
        var card = new Box(Color.Red, 20, text).Shaded(Color.Grey).Outlined(Color.White).Glowing(Color.White).Height(3000);
        var bar = new Slider(new Element(), new Box(Color.White)).Height(40);
        var sparks = new Particles(new ParticleStyle("white") { Burst = 200, Rate = 30 }) { PlaysWhenShown = true };
        Show(new ScrollView(new Column(picture, bar, card)).As(out var list), sparks);
        picture.ScaleTo(2, 0.3f).BackAndForth();
        bar.ValueTo(1, 1).Looped();
        list.ScrollTo(200, 1).BackAndForth();
        // Lets first-time work such as rendering and growing buffers happen before the
        // measurement. The tweens repeat without end, so they are still running in the measured
        // frames.
        Play(30);

        Assert.Equal(0, Garbage.BytesOf(() => Play(60)));
    }

    private void Play(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Run();
            Draw();
        }
    }

    [Fact]
    public void APictureRenderedInBandsIsWholeAndComesBackAfterItWasReleased()
    {
        var backdrop = new Image("white") { Fit = ImageFit.Stretch }.Fill();
        Show(backdrop);
        // The picture is hidden in the middle pass, so the release finds it unused and the last
        // pass has to bring it back.
        foreach (var isShown in (bool[])[true, false, true])
        {
            backdrop.Active = isShown;
            Draw();
            Stage.ReleaseUnusedAssets();
            // Checks every row, since a gap between two bands would show only as a thin line.
            Assert.All(Enumerable.Range(0, (int)Stage.Height), y => Assert.Equal(isShown, ColorAt(540, y) == SKColors.White));
        }
    }

    [Fact]
    public void AScreenOfNewPicturesShowsEachWhereItBelongs()
    {
        // Rendered together ahead of drawing, each picture must still land in its own place, at its own size.
        var colors = new[] { "#f00", "#0f0", "#00f", "#ff0" };
        foreach (var (i, color) in colors.Index())
        {
            File.WriteAllText(
                Path.Combine(Art.Folder, $"square-{i}.svg"),
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="{color}"/></svg>""");
        }

        // The picture in the masked element lies wholly outside it, so that spot stays black,
        // while the same file must still appear at another size further down.
        Show(
            new Image("square-0").Size(100).At(100, 100),
            new Image("square-1").Size(300).At(400, 300),
            new Button(null, new Image("square-2").Size(160)).Size(160).At(800, 800),
            new Element(new Image("square-3").Size(200).At(300, 300)).Size(100).At(100, 1200).Masked(),
            new Image("square-3").Size(120).At(900, 1600));
        Draw();

        Assert.Equal(
            [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Black, SKColors.Yellow],
            [ColorAt(100, 100), ColorAt(400, 300), ColorAt(800, 800), ColorAt(100, 1200), ColorAt(900, 1600)]);
    }

    [Fact]
    public void WhenPicturesMustGoThoseOfAScreenThatIsGoneGoBeforeOlderOnesOfAScreenUnderneath()
    {
        // A tenth of the screen's pixels a side, so that the cache holds twelve screens of 108 by 192.
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        var painter = new Painter();
        var white = Art.Find("white");
        Raster Prepare(PictureView view, float screens)
        {
            // Every call opens a new frame, so rasters prepared earlier count as older.
            painter.BeginFrame(surface.Canvas, new System.Numerics.Vector2(108, 192));
            var box = SKRect.Create(0, 0, Stage.Width, Stage.Height * screens);
            return view.Prepare(painter, ref box)!;
        }

        var map = Prepare(new PictureView { Picture = white }, 4);
        var gone = new PictureView { Picture = white };
        var goneRaster = Prepare(gone, 3);
        gone.Release();
        // The first two take 4 + 3 = 7 screens. Adding 2.5 makes 9.5 and still fits, but 2.6 more
        // makes 12.1, so one has to go: the released one, though the map is older.
        var shown = new[] { Prepare(new PictureView { Picture = white }, 2.5f), Prepare(new PictureView { Picture = white }, 2.6f) };

        Assert.True(goneRaster.IsDisposed);
        Assert.False(map.IsDisposed);
        Assert.All(shown, raster => Assert.False(raster.IsDisposed));
    }
}
