/*
 * Draws one picture inside the element's bounds and works out the size that the element asks for.
 * Setting Sprite looks the picture up and hands it to _view, whose Prepare gives Paint the raster
 * to draw. Measuring starts from the picture's natural size, while painting, preparing ahead and
 * ScreenLettering share PictureBox, so that they agree on where the picture lies. Without a
 * picture the element measures zero and paints nothing.
 */
using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>Shows a picture of <see cref="Art"/>, tinted by its colour. Given one side, it takes the other from the picture.</summary>
public class Image : Graphic
{
    private readonly PictureView _view = new();

    public Image(string? sprite = null, params ReadOnlySpan<Element> children)
        : base(children) => Sprite = sprite;

    /// <summary>The picture's name, as in <c>"icons/cash"</c>; null shows nothing.</summary>
    public string? Sprite
    {
        get;
        set
        {
            SetLayoutValue(ref field, value);
            _view.Picture = Art.Find(value);
        }
    }

    public ImageFit Fit { get; set; }

    /// <summary>Rounds the corners.</summary>
    public float Radius { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMode FillMode { get; set; }

    private protected override float PaintReach => 0;

    /// <summary>Where on the screen the picture prints its bold words.</summary>
    public IEnumerable<Rect> ScreenLettering()
    {
        if (_view.Picture is not { } picture)
        {
            return [];
        }

        // PictureBox reads Bounds, so the layout must be current first. The box, scale and matrix
        // are taken now and stay as they are, even if the rectangles are enumerated later.
        EnsureLayout();
        var box = PictureBox(picture.Size);
        var scale = new Vector2(box.Width, box.Height) / picture.Size;
        var toScreen = ToScreenMatrix();
        return picture.Lettering.Select(area => new Rect(new Vector2(box.Left, box.Top) + (area.Corner * scale), area.Size * scale).Transform(toScreen));
    }

    private protected override bool ShapesContainer => Placement is not { Width: null, Height: null, Anchor: null };

    private protected override Vector2 MeasureContent(float maxWidth)
    {
        if (_view.Picture is not { Size: var natural })
        {
            return Vector2.Zero;
        }

        // An endless width cannot be filled, so FillsWidth counts only when maxWidth is finite.
        var fillsWidth = Placement.Width is not null || (Placement.FillsWidth && float.IsFinite(maxWidth));
        // A given height wins over any width, and one factor scales both sides. For a picture of
        // 200 by 100, a height of 50 gives 100 by 50. With no height, width or fill, a maxWidth of
        // 120 gives 120 by 60, and one of 500 leaves it at 200 by 100.
        return natural * (Placement.Height / natural.Y ?? (fillsWidth ? maxWidth : Math.Min(maxWidth, natural.X)) / natural.X);
    }

    private protected override bool ContentCanShrink(Axis axis) => Placement is { Width: null, Height: null };

    protected override void OnDestroyed() => _view.Release();

    private protected override void Paint(Painter painter)
    {
        if (_view.Picture is null || FillAmount <= 0 || Color.A <= 0)
        {
            return;
        }

        var box = PictureBox(_view.Picture.Size);
        // Prepare takes the box by reference, so the steps below use it as the call leaves it.
        if (_view.Prepare(painter, ref box) is not { } raster)
        {
            return;
        }

        // With Cover the box can stick out of the element, so it is cropped to Bounds before the
        // fill is measured.
        var shown = Reveal(Fit == ImageFit.Cover ? SKRect.Intersect(box, Bounds.ToSkia()) : box);
        if (FillAmount < 1 && FillMode == FillMode.Radial)
        {
            painter.DrawWedge(box, FillAmount, painter.Tint(Color, raster.Shader));
        }
        else if (Radius > 0)
        {
            painter.DrawStretched(box, shown, Radius, painter.Tint(Color, raster.Shader));
        }
        else
        {
            painter.DrawRaster(raster, box, shown, Color);
        }

        if (ShineBand.TryGetStep(ShineOffset, out var step))
        {
            painter.DrawStretched(box, shown, Radius, painter.Fill(raster.ShineShader(step)));
        }
    }

    private protected override void GatherOwnPictures(Painter painter, PictureRequests wanted)
    {
        // These are the tests that Paint makes, so a picture that would not be painted is not
        // asked for.
        if (_view.Picture is { } picture && FillAmount > 0 && Color.A > 0
            && _view.FirstRasterSize(painter, PictureBox(picture.Size)) is { } size)
        {
            wanted.Add(picture, size);
        }
    }

    // One picture a frame, ahead of the scroll: a whole row of them at once would make a list stutter.
    private protected override void PrepareOutOfSight(Painter painter)
    {
        if (_view is { Picture: { } picture, IsRendered: false } && !painter.Rasters.HasRenderedThisFrame
            && painter.IsWithinAScreen(Bounds))
        {
            var box = PictureBox(picture.Size);
            _view.Prepare(painter, ref box);
        }
    }

    private SKRect PictureBox(Vector2 natural)
    {
        var ratio = Bounds.Size / natural;
        // For bounds of 300 by 300 and a picture of 200 by 100 the ratios are 1.5 and 3. Contain
        // gives 300 by 150; Cover gives 600 by 300, which reaches 150 past the left and right
        // edges.
        var size = Fit switch
        {
            ImageFit.Contain => natural * Math.Min(ratio.X, ratio.Y),
            ImageFit.Cover => natural * Math.Max(ratio.X, ratio.Y),
            _ => Bounds.Size,
        };
        return new Rect(Bounds.Center - (size / 2), size).ToSkia();
    }

    /// <summary>
    /// Since y points down, FromBottom moves the top edge: a box from 100 to 500 filled to 0.25
    /// shows from 400 to 500.
    /// </summary>
    private SKRect Reveal(SKRect box) => FillMode switch
    {
        FillMode.FromLeft when FillAmount < 1 => box with { Right = box.Left + (box.Width * FillAmount) },
        FillMode.FromBottom when FillAmount < 1 => box with { Top = box.Bottom - (box.Height * FillAmount) },
        _ => box,
    };
}
