namespace Quorvel.Desktop.Tests.PlayerBuilds;

/// <summary>
/// The builds that scripts/publish makes, in the folder that QUORVEL_PLAYER_BUILDS names. Without it their tests are skipped,
/// since making the builds takes minutes; with it a missing build fails.
/// </summary>
public static class PlayerBuilds
{
    public const string FolderVariable = "QUORVEL_PLAYER_BUILDS";

    public const string SkipReason = $"Run scripts/publish, then set {FolderVariable} to its artifacts folder.";

    public static string? Folder => Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } folder ? folder : null;

    /// <summary>The folder of the build for a system, as unpacked, and the folder inside it that holds the program.</summary>
    public static (string Build, string Program) Of(string system)
    {
        var build = Path.Combine(Folder!, $"Quorvel-{system}");
        Assert.True(Directory.Exists(build), $"There is no build for {system} in {Folder}.");
        var isMac = system.StartsWith("osx-", StringComparison.Ordinal);
        return (build, isMac ? Path.Combine(build, "Quorvel.app", "Contents", "MacOS") : build);
    }

    public static string ZipOf(string system) => Path.Combine(Folder!, $"Quorvel-{system}.zip");
}

/// <summary>A test of the builds that players download.</summary>
public sealed class PlayerBuildFactAttribute : FactAttribute
{
    public PlayerBuildFactAttribute() => Skip = PlayerBuilds.Folder is null ? PlayerBuilds.SkipReason : null;
}

/// <summary>A test of the builds that players download, with cases.</summary>
public sealed class PlayerBuildTheoryAttribute : TheoryAttribute
{
    public PlayerBuildTheoryAttribute() => Skip = PlayerBuilds.Folder is null ? PlayerBuilds.SkipReason : null;
}
