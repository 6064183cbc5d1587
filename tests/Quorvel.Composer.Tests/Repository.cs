/*
 * Finds the repository's root from the folder the tests run in, reads the scores there once for
 * the tests to share, and maps each score to its audio file.
 */
namespace Quorvel.Composer.Tests;

/// <summary>The committed scores and the audio that was rendered from them.</summary>
internal static class Repository
{
    /// <summary>
    /// Has to stay first, as static members are set in the order they stand: Content and Library
    /// need Root, and Records and Sounds need Library.
    /// </summary>
    private static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Content { get; } = Path.Combine(Root, "content");

    public static ScoreLibrary Library { get; } = new(Path.Combine(Root, "tools", "Quorvel.Composer", "scores"));

    public static IReadOnlyList<Score> Records { get; } = [.. Library.Read().Where(score => score.IsRecord)];

    public static IReadOnlyList<Score> Sounds { get; } = [.. Library.Read().Where(score => !score.IsRecord)];

    public static string PathOf(Score score, Part part = Part.Main) => score.IsRecord
        ? Path.Combine(Content, "music", score.Name, $"{part.ToString().ToLowerInvariant()}.ogg")
        : Path.Combine(Content, "sounds", $"{score.Name}.ogg");

    /// <summary>
    /// Climbs until a folder holds Quorvel.slnx, so the tests have to run from inside the
    /// repository.
    /// </summary>
    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Quorvel.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
