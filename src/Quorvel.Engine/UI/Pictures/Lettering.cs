using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>Finds where a picture prints bold words, such as the title on a sleeve, so that nothing is laid over them.</summary>
internal static partial class Lettering
{
    // The lettering of the drawings comes in two weights: semi-bold for small print, extra-bold for what must be read.
    private const int BoldWeight = 700;

    /// <summary>The upright boxes around the bold texts of an SVG file, in the units of its view box.</summary>
    public static IReadOnlyList<Rect> Read(string path)
    {
        try
        {
            var root = XDocument.Load(path).Root!;
            return [.. root.Descendants().Where(IsBoldText).Select(Box)];
        }
        catch (Exception fault) when (fault is IOException or System.Xml.XmlException or FormatException)
        {
            Log.Warning($"The lettering of {path} cannot be read: {fault.Message}");
            return [];
        }
    }

    private static bool IsBoldText(XElement element) =>
        element.Name.LocalName == "text" && Inherited(element, "font-weight") is { } weight
        && (weight == "bold" || (int.TryParse(weight, out var number) && number >= BoldWeight));

    private static Rect Box(XElement text)
    {
        var size = Number(Inherited(text, "font-size") ?? "16");
        var italic = Inherited(text, "font-style") is "italic" or "oblique";
        using var font = new SKFont(Fonts.Face(FontStyle.Bold | (italic ? FontStyle.Italic : 0)), size);
        var width = font.MeasureText(text.Value);
        var (x, y) = (Number(text.Attribute("x")?.Value ?? "0"), Number(text.Attribute("y")?.Value ?? "0"));
        var left = Inherited(text, "text-anchor") switch
        {
            "middle" => x - (width / 2),
            "end" => x - width,
            _ => x,
        };
        var metrics = font.Metrics;

        // Capitals reach the cap height, not the ascent, and a line without descenders hardly goes below the baseline.
        var top = y - (metrics.CapHeight > 0 ? metrics.CapHeight : -metrics.Ascent);
        var box = Rect.Between(new Vector2(left, top), new Vector2(left + width, y + (metrics.Descent / 2)));
        return text.AncestorsAndSelf().Aggregate(box, (area, element) => area.Transform(Transform(element.Attribute("transform")?.Value)));
    }

    /// <summary>The turns and moves of an element; other transforms are rare in the art and are taken as none.</summary>
    private static Matrix3x2 Transform(string? transform)
    {
        var matrix = Matrix3x2.Identity;
        foreach (Match step in TransformStep().Matches(transform ?? ""))
        {
            var numbers = step.Groups[2].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(Number).ToArray();
            var local = (step.Groups[1].Value, numbers) switch
            {
                ("translate", [var dx]) => Matrix3x2.CreateTranslation(dx, 0),
                ("translate", [var dx, var dy]) => Matrix3x2.CreateTranslation(dx, dy),
                ("rotate", [var degrees]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)),
                ("rotate", [var degrees, var cx, var cy]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(cx, cy)),
                ("scale", [var s]) => Matrix3x2.CreateScale(s),
                ("scale", [var sx, var sy]) => Matrix3x2.CreateScale(sx, sy),
                _ => Matrix3x2.Identity,
            };

            // The steps of an SVG transform apply from the right.
            matrix = local * matrix;
        }

        return matrix;
    }

    private static string? Inherited(XElement element, string name) =>
        element.AncestorsAndSelf().Select(e => e.Attribute(name)?.Value).FirstOrDefault(value => value is not null);

    private static float Number(string text) => float.Parse(text.AsSpan().TrimEnd("px"), CultureInfo.InvariantCulture);

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
