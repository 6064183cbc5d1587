using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Quorvel.Engine.UI;

/// <summary>An SVG file. Layout needs only its size; the drawing is read when it is first rendered.</summary>
public sealed class Picture
{
    private const int PixelsInBand = 40_000;

    private readonly string _path;
    private SKPicture? _drawing;
    private volatile bool _isLoaded;
    private IReadOnlyList<Rect>? _lettering;

    private Picture(string name, string path, Vector2 size)
    {
        Name = name;
        Size = size;
        _path = path;
    }

    /// <summary>Held while a file is parsed: the SVG reader is not known to be safe on two threads at once.</summary>
    internal static Lock Parsing { get; } = new();

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The boxes around the bold words that the picture prints, in its own units; read on first use.</summary>
    public IReadOnlyList<Rect> Lettering => _lettering ??= UI.Lettering.Read(_path);

    /// <summary>Renders the picture, stretched to a size in pixels, as premultiplied RGBA.</summary>
    public SKImage Render(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        Load();

        // A backdrop would take one core several frames, so all of them share it.
        var bands = Math.Clamp(width * height / PixelsInBand, 1, Math.Min(height, 2 * Environment.ProcessorCount));
        Parallel.For(0, bands, band => PaintRows(bitmap, height * band / bands, height * (band + 1) / bands));
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    internal static Picture? Open(string name, string path)
    {
        try
        {
            return new Picture(name, path, ReadSize(path));
        }
        catch (Exception fault) when (fault is IOException or XmlException or FormatException)
        {
            Log.Warning($"The picture {name} cannot be read: {fault.Message}");
            return null;
        }
    }

    /// <summary>Parses the file unless that has been done. Any thread may call it.</summary>
    internal void Load()
    {
        if (_isLoaded)
        {
            return;
        }

        lock (Parsing)
        {
            _drawing ??= Parse();
            _isLoaded = true;
        }
    }

    private static Vector2 ReadSize(string path)
    {
        using var reader = XmlReader.Create(File.OpenRead(path), new() { DtdProcessing = DtdProcessing.Ignore, CloseInput = true });
        reader.MoveToContent();
        var viewBox = reader["viewBox"]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return viewBox is [_, _, var width, var height]
            ? new Vector2(Number(width), Number(height))
            : new Vector2(Number(reader["width"]), Number(reader["height"]));
    }

    private static float Number(string? text) => float.Parse(text.AsSpan().TrimEnd("px"), CultureInfo.InvariantCulture);

    private void PaintRows(SKBitmap bitmap, int top, int bottom)
    {
        if (_drawing is { } drawing)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, top, bitmap.Width, bottom));
            canvas.Scale(bitmap.Width / drawing.CullRect.Width, bitmap.Height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }
    }

    private SKPicture? Parse()
    {
        try
        {
            // Only the recorded drawing is kept. The documents of all pictures together would weigh on every full collection.
            var document = new SKSvg();
            document.Settings.TypefaceProviders = [new ShippedFaces()];
            return document.Load(_path);
        }
        catch (Exception fault) when (fault is IOException or XmlException)
        {
            Log.Warning($"The picture {Name} cannot be read: {fault.Message}");
            return null;
        }
    }

    /// <summary>Lettering in pictures uses the shipped typeface, whatever is installed.</summary>
    private sealed class ShippedFaces : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Fonts.Face(
                (weight >= SKFontStyleWeight.Bold ? FontStyle.Bold : 0) | (slant == SKFontStyleSlant.Upright ? 0 : FontStyle.Italic));
    }
}
