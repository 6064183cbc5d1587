/*
 * Paints a rounded rectangle in layers, back to front: glow, fill, outline and shine. Colours,
 * radius and widths are read at each paint, so changing them needs no new layout. A shaded fill
 * uses a shader that is kept between paints, rebuilt when its inputs change and disposed with the
 * box.
 */
using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>A rounded rectangle with a flat or shaded fill, an outline and a glow.</summary>
public class Box : Graphic
{
    private SKShader? _gradient;
    private (SKColor Top, SKColor Bottom, float Height) _gradientKey;

    public Box(Color color, float radius = 0, params ReadOnlySpan<Element> children)
        : base(children)
    {
        Color = color;
        Radius = radius;
    }

    /// <summary>Never more than half the shorter side, so a large value makes a pill or a disc.</summary>
    public float Radius { get; set; }

    /// <summary>With it the fill runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    public Color GlowColor { get; set; }

    public float GlowReach { get; set; }

    /// <summary>
    /// The glow lies outside the bounds, so the visibility test must include its reach, or the glow
    /// would vanish once the box itself left the view.
    /// </summary>
    private protected override float PaintReach => GlowReach;

    public Box Shaded(Color bottom) => this.Set(box => box.BottomColor = bottom);

    public Box Outlined(Color color, float width = 4) => this.Set(box => (box.OutlineColor, box.OutlineWidth) = (color, width));

    public Box Glowing(Color color, float reach = 32) => this.Set(box => (box.GlowColor, box.GlowReach) = (color, reach));

    protected override void OnDestroyed() => _gradient?.Dispose();

    private protected override void Paint(Painter painter)
    {
        if (Bounds.IsEmpty)
        {
            return;
        }

        var box = Bounds.ToSkia();
        // A box 100 by 40 with a Radius of 999 gets 20, which makes a pill.
        var radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2);
        if (GlowReach > 0 && GlowColor.A > 0)
        {
            Halo.Draw(painter.Canvas, box, radius, GlowReach, painter.Fill(GlowColor));
        }

        // A clear top colour still needs painting when a bottom colour is set, as the fill then
        // fades in downwards.
        if (Color.A > 0 || BottomColor is not null)
        {
            var fill = BottomColor is { } bottom ? painter.Fill(Gradient(painter, bottom)) : painter.Fill(Color);
            // Square corners need no smoothing unless the box is turned or skewed, which shows as
            // a non-zero M12.
            fill.IsAntialias = radius > 0 || painter.Matrix.M12 != 0;
            painter.Canvas.DrawRoundRect(box, radius, radius, fill);
        }

        if (OutlineWidth > 0 && OutlineColor.A > 0)
        {
            // A stroke straddles its path, so the path moves in by half the width to keep the
            // outline inside the box. With width 4, a 100 by 40 box is stroked along 96 by 36, and
            // a radius of 20 becomes 18.
            var inset = OutlineWidth / 2;
            var middle = SKRect.Inflate(box, -inset, -inset);
            painter.Canvas.DrawRoundRect(middle, radius - inset, radius - inset, painter.Stroke(OutlineColor, OutlineWidth));
        }

        if (ShineBand.TryGetStep(ShineOffset, out var step))
        {
            painter.DrawStretched(box, radius, painter.Fill(ShineBand.At(step)));
        }
    }

    private SKShader Gradient(Painter painter, Color bottom)
    {
        // The key holds the colours after the painter has styled them, so a change in the
        // inherited style that alters them also rebuilds the shader.
        var key = (Top: painter.Styled(Color), Bottom: painter.Styled(bottom), Height: Bounds.Size.Y);
        if (_gradient is null || key != _gradientKey)
        {
            _gradient?.Dispose();
            _gradient = SKShader.CreateLinearGradient(default, new SKPoint(0, key.Height), [key.Top, key.Bottom], SKShaderTileMode.Clamp);
            _gradientKey = key;
        }

        return _gradient;
    }
}
