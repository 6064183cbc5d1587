using Quorvel.Engine.Storage;

namespace Quorvel.Desktop.Tests.PlayerBuilds;

/// <summary>Starts the builds as a player would: unpacked in a folder of their own, or from the menu entry.</summary>
public sealed class BuildLaunchTests : DesktopRig
{
    private string Place => Path.Combine(DataFolder, "unpacked");

    [PlayerBuildFact]
    public void TheLinuxBuildStartsFromAnotherFolderAndDrawsItsFirstFrame()
    {
        var build = Path.Combine(Unpack("linux-x64"), "Quorvel-linux-x64");
        var game = Run(Path.Combine(build, "Quorvel"), ["--data-dir", DataFolder]);

        game.WaitUntil(() => game.Output.Any(line => line.EndsWith(GameWindow.FirstFrameMessage, StringComparison.Ordinal)));

        // The runtime that it runs on is its own, not the one installed on this machine.
        var runtime = File.ReadAllLines($"/proc/{game.Id}/maps").Where(line => line.EndsWith("/libcoreclr.so", StringComparison.Ordinal));
        Assert.All(runtime, line => Assert.EndsWith($" {build}/libcoreclr.so", line));
        Assert.NotEmpty(runtime);
        Assert.Equal(0, game.Terminate());
        Assert.True(File.Exists(InFolder(GameDataHandler.SaveFileName)));
    }

    [PlayerBuildFact]
    public void TheWindowsBuildRunsUnderWineDrawsItsFirstFrameAndWritesItsSaveInTheSystemsDataFolder()
    {
        var program = Path.Combine(Unpack("win-x64"), "Quorvel-win-x64", "Quorvel.exe");
        var prefix = Path.Combine(Place, "wine");

        // A new prefix would offer to install Wine's own .NET and web engine, which would wait for a click.
        var wine = Wine.Prefix(prefix);
        Assert.Equal(0, Run(Wine.Loader, ["wineboot", "--init"], [.. wine, ("WINEDLLOVERRIDES", "mscoree,mshtml=")]).WaitForExit());

        // The runtime's protection of its generated code does not work under Wine; a player's Windows has no need of this.
        var game = Run(Wine.Loader, [program], [.. wine, ("DOTNET_EnableWriteXorExecute", "0")]);
        var dataFolders = Path.Combine(prefix, "drive_c", "users");
        string[] SavesInDataFolder() => Directory.GetFiles(dataFolders, GameDataHandler.SaveFileName, SearchOption.AllDirectories);
        bool HasDrawn() => game.Output.Any(line => line.EndsWith(GameWindow.FirstFrameMessage, StringComparison.Ordinal));
        game.WaitUntil(() => HasDrawn() && SavesInDataFolder().Length > 0);

        var save = Assert.Single(SavesInDataFolder());
        Assert.EndsWith(Path.Combine("AppData", "Local", "Quorvel", GameDataHandler.SaveFileName), save);
        Assert.Contains(GameWindow.FirstFrameMessage, File.ReadAllText(Path.Combine(Path.GetDirectoryName(save)!, "quorvel.log")));
        game.Kill();
        Run(Wine.Server, ["-k"], wine).WaitForExit();
    }

    [PlayerBuildFact]
    public void TheLinuxMenuEntryStartsTheProgramBesideItWithItsIcon()
    {
        var build = PlayerBuilds.Of("linux-x64").Build;
        var entry = Path.Combine(build, "Quorvel.desktop");
        var keys = File.ReadAllLines(entry).Select(line => line.Split('=', 2)).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1]);

        var icon = new IconFiles.Image("icon", 256, File.ReadAllBytes(Path.Combine(build, keys["Icon"] + ".png")));
        Assert.Equal((256, 256), icon.DecodedSize());

        // Started as a menu would, from another folder and with no display, the game says that it has none.
        var command = DesktopEntry.ExecArguments(keys["Exec"], entry);
        var game = Run(command[0], [.. command[1..]], ("DISPLAY", null));
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("no display", string.Join('\n', game.Errors));
    }

    /// <summary>Unzips a build with the system's own tool, as a player would, and returns where.</summary>
    private string Unpack(string system)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Place, system)).FullName;
        using var unzip = new ChildProcess("unzip", ["-q", PlayerBuilds.ZipOf(system), "-d", folder]);
        Assert.True(unzip.WaitForExit() == 0, string.Join('\n', unzip.Errors));
        return folder;
    }
}
