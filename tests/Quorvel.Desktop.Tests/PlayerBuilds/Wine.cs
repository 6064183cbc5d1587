namespace Quorvel.Desktop.Tests.PlayerBuilds;

/// <summary>Where Debian puts Wine's programs, and the settings that keep a run of it to a prefix of the test's own.</summary>
public static class Wine
{
    private const string Folder = "/usr/lib/wine";

    public static string Loader => Path.Combine(Folder, "wine64");

    public static string Server => Path.Combine(Folder, "wineserver64");

    /// <summary>Also quiets Wine's own log, and lets a crash end the program rather than wait in a debugger.</summary>
    public static (string Name, string? Value)[] Prefix(string folder) =>
        [("WINEPREFIX", folder), ("WINEDEBUG", "-all"), ("WINEDLLOVERRIDES", "winedbg.exe=d")];
}
