/*
 * Runs the game as a separate process and judges it from outside, by its exit code, its output and
 * errors, and the files it leaves. A start that should succeed is waited for until its start-up
 * has ended, and only then is the game stopped or killed. A start that should fail goes through
 * AssertRefuses, which wants a failing exit code and a single line with the reason. The tests that
 * compare a save call PrepareSave before they start the game, so that there is one to compare.
 */
using System.Runtime.Versioning;
using Quorvel.Engine.Storage;
using Quorvel.Game.Tests.Core;

namespace Quorvel.Desktop.Tests;

public sealed class LaunchTests : DesktopRig
{
    /// <summary>
    /// The number of characters cut from the front of a log line, so that the rest can be compared
    /// with StartupLog.Steps.
    /// </summary>
    private const int LogPrefixLength = 17;

    /// <summary>
    /// Mode 0755: the owner may do everything, the group and others may read and enter.
    /// </summary>
    private const UnixFileMode Shared = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    [Fact]
    public void AFirstStartLogsItsStepsInOrderAndOneWarningForTheMissingSoundDevice()
    {
        var game = Start();

        Assert.Equal(0, game.Terminate());
        // Read after the game has ended, so that the last lines it wrote are in the file too.
        var lines = File.ReadAllLines(InFolder("quorvel.log"));
        Assert.Equal(lines, game.Output);
        Assert.Contains(" WRN No sound device", Assert.Single(lines, line => !line.Contains(" INF ", StringComparison.Ordinal)));
        // Lines that are not steps are dropped, so others may stand between them, but a step that
        // is missing, repeated or out of order fails.
        Assert.Equal(StartupLog.Steps, lines.Select(line => line[LogPrefixLength..]).Where(StartupLog.Steps.Contains));
        Assert.Empty(game.Errors);
        Assert.True(File.Exists(InFolder(GameDataHandler.SaveFileName)));
    }

    // A folder that the player chose keeps its mode, and the game's own folder, from an earlier version, is closed to others.
    [Theory]
    [InlineData("new/saves", null, true)]
    [InlineData("shared", Shared, true)]
    [InlineData("data/Quorvel", Shared, false)]
    [UnsupportedOSPlatform("windows")]
    public void WhatTheGameCreatesInItsFolderIsTheUsersAlone(string folder, UnixFileMode? existingMode, bool isChosen)
    {
        const UnixFileMode userOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var path = InFolder(folder);
        if (existingMode is { } mode)
        {
            Directory.CreateDirectory(path, mode);
        }

        // The backend's journals last only while it is open, so the files are looked at while the game runs, and after.
        var game = isChosen ? Launch(["--data-dir", path]) : Launch([], ("XDG_DATA_HOME", InFolder("data")));
        game.WaitUntil(() =>
            File.Exists(Path.Combine(path, "backend.db-wal")) && game.Output.Any(line => line.EndsWith("Init Done", StringComparison.Ordinal)));
        var whileRunning = ModesIn(path);
        Assert.Equal(0, game.Terminate());
        var modes = whileRunning.Concat(ModesIn(path)).ToList();

        string[] created =
            ["quorvel.log", "quorvel.lock", GameDataHandler.SaveFileName, "backend.db", "backend.db-wal", "backend.db-shm", "analytics.jsonl"];
        // The first argument is the superset: each name in created must turn up in at least one of
        // the two looks, and further files are allowed.
        Assert.Subset(modes.Select(file => file.Name).ToHashSet(), created.ToHashSet<string?>());
        // This covers the further files as well: whatever either look found must have mode 0600.
        Assert.All(modes, file => Assert.Equal((file.Name, userOnly), file));
        // Only a chosen folder that already existed keeps its 0755. "new/saves" is chosen but new,
        // and "data/Quorvel" existed but was not chosen, so both must end as 0700.
        var folderMode = isChosen && existingMode is { } chosen ? chosen : userOnly | UnixFileMode.UserExecute;
        Assert.Equal(folderMode, File.GetUnixFileMode(path));
        // For "new/saves" the parent "new" had to be created as well, and must be just as private.
        if (existingMode is null)
        {
            Assert.Equal(folderMode, File.GetUnixFileMode(Path.GetDirectoryName(path)!));
        }
    }

    [Fact]
    public void WithoutADesktopSessionTheOnlyLineBeyondTheLogIsNone()
    {
        // Nothing tells where a Wayland desktop would be, so only X11 is left, and nothing more needs to be said of it.
        var game = Start(("XDG_RUNTIME_DIR", ""));

        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);
        Assert.Contains(" WRN No sound device", Assert.Single(game.Output, line => !line.Contains(" INF ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameIsToldSo(string variable, string? value, string reason) =>
        AssertRefuses(Launch(["--data-dir", DataFolder], (variable, value)), reason);

    /// <summary>
    /// The string is split at spaces, so "--data-dir /proc" becomes two arguments, and a path in
    /// these cases cannot hold a space.
    /// </summary>
    [Theory]
    [InlineData("--loud", "'--loud'")]
    [InlineData("--data-dir /dev/null/saves", "cannot be written")]
    [InlineData("--data-dir /proc", "cannot be written")]
    public void AnOptionThatCannotBeFollowedIsNamed(string arguments, string reason) => AssertRefuses(Launch(arguments.Split(' ')), reason);

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "^[0-9]+[.][0-9]+[.][0-9]+$")]
    public void HelpAndVersionNeedNoDisplay(string option, string pattern)
    {
        var game = Launch([option], ("DISPLAY", null));

        Assert.Equal(0, game.WaitForExit());
        Assert.Matches(pattern, string.Join('\n', game.Output));
    }

    [Fact]
    public void ASecondCopyLeavesTheFolderAloneUntilTheFirstHasDied()
    {
        PrepareSave();
        var first = Start();

        // While the first copy is frozen it cannot write, so a difference between the two reads
        // would come from the second.
        first.WhileFrozen(() =>
        {
            var save = Peek(GameDataHandler.SaveFileName);
            AssertRefuses(Launch(["--data-dir", DataFolder]), "already running");
            Assert.Equal(save, Peek(GameDataHandler.SaveFileName));
        });

        // A killed process cannot tidy up after itself, so the next Start, which waits for "Init
        // Done", shows that what it left behind does not block a new copy.
        first.Kill();
        Start();
    }

    [Fact]
    public void AFullDiskIsLoggedAndLeavesTheSaveWhole()
    {
        PrepareSave();
        var save = Peek(GameDataHandler.SaveFileName);
        // Each write to /dev/full fails for lack of space. The link is made after PrepareSave,
        // which has to write a good save first.
        File.CreateSymbolicLink(AtomicFile.DraftOf(InFolder(GameDataHandler.SaveFileName)), "/dev/full");
        // The log cannot be written either, so the message is looked for in the game's output
        // below.
        File.CreateSymbolicLink(InFolder("quorvel.log"), "/dev/full");

        var game = Start();

        Assert.Equal(0, game.Terminate());
        Assert.Contains(game.Output, line => line.Contains("The save could not be written", StringComparison.Ordinal));
        Assert.Equal(save, Peek(GameDataHandler.SaveFileName));
    }

    [UnsupportedOSPlatform("windows")]
    private static List<(string? Name, UnixFileMode Mode)> ModesIn(string folder)
    {
        var modes = new List<(string?, UnixFileMode)>();
        foreach (var file in Directory.GetFiles(folder))
        {
            // A draft may be renamed between the listing and the look at it.
            try
            {
                modes.Add((Path.GetFileName(file), File.GetUnixFileMode(file)));
            }
            catch (FileNotFoundException)
            {
            }
        }

        return modes;
    }

    private static void AssertRefuses(ChildProcess game, string reason)
    {
        Assert.NotEqual(0, game.WaitForExit());
        // Both streams are joined, so the reason may come on either, but a second line on one of
        // them fails.
        Assert.Contains(reason, Assert.Single([.. game.Output, .. game.Errors]));
    }
}
