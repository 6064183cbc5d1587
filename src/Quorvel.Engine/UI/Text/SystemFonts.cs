using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>Finds an installed font for a character that the shipped typeface lacks, as in a player's name.</summary>
internal static class SystemFonts
{
    private static readonly string[] UnixFolders = ["/usr/share/fonts", "/usr/local/share/fonts"];
    private static readonly Lazy<SKTypeface[]> Installed = new(OpenInstalled);

    public static SKTypeface? Covering(int codePoint) =>
        SKFontManager.Default.MatchCharacter(codePoint) ?? Array.Find(Installed.Value, face => Covers(face, codePoint));

    private static bool Covers(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    // The Linux build of the graphics library has no font service to ask, so there the font folders are searched.
    private static SKTypeface[] OpenInstalled() =>
    [
        .. UnixFolders
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true }))
            .Where(path => Path.GetExtension(path) is ".ttf" or ".otf" or ".ttc")
            .OrderBy(path => !path.Contains("Sans", StringComparison.Ordinal))
            .ThenBy(path => Path.GetFileName(path).Length)
            .ThenBy(path => path, StringComparer.Ordinal)
            .Select(path => SKTypeface.FromFile(path))
            .OfType<SKTypeface>(),
    ];
}
