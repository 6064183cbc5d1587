namespace Quorvel.Desktop.Tests;

/// <summary>Starts the real program on a virtual display and an empty data folder, on a machine without a sound card.</summary>
public abstract class DesktopRig : IDisposable
{
    private readonly List<ChildProcess> _copies = [];

    protected DesktopRig(VirtualDisplay? display = null) => Display = display ?? new VirtualDisplay();

    protected VirtualDisplay Display { get; }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("quorvel-desktop-").FullName;

    public void Dispose()
    {
        _copies.ForEach(copy => copy.Dispose());
        Display.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string InFolder(string file) => Path.Combine(DataFolder, file);

    /// <summary>The bytes of a file that the game may still be writing, or have yet to create.</summary>
    protected byte[] Peek(string file)
    {
        using var contents = new MemoryStream();
        if (File.Exists(InFolder(file)))
        {
            using var stream = File.Open(InFolder(file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            stream.CopyTo(contents);
        }

        return contents.ToArray();
    }

    protected ChildProcess Launch(string[] arguments, params (string Name, string? Value)[] environment) =>
        Run("dotnet", [Path.Combine(AppContext.BaseDirectory, "Quorvel.dll"), .. arguments], environment);

    /// <summary>Starts a program of the tests' own (see <see cref="Program"/>) on the display.</summary>
    protected ChildProcess LaunchHelper(string[] arguments) =>
        Run("dotnet", [Path.Combine(AppContext.BaseDirectory, "Quorvel.Desktop.Tests.dll"), .. arguments], []);

    /// <summary>Starts a program on this display, on a machine without a sound card; it is killed with the test.</summary>
    protected ChildProcess Run(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        (string, string?)[] machine =
        [
            ("DISPLAY", Display.Name), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", DataFolder), ("LC_ALL", "C.UTF-8"),
            ("LIBGL_ALWAYS_SOFTWARE", "1"), ("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", "/dev/null"),
        ];
        _copies.Add(new ChildProcess(program, arguments, [.. machine, .. environment]));
        return _copies[^1];
    }

    /// <summary>Starts the game and waits for the end of its start-up sequence.</summary>
    protected ChildProcess Start(params (string Name, string? Value)[] environment)
    {
        var game = Launch(["--data-dir", DataFolder], environment);
        game.WaitUntil(() => game.Output.Any(line => line.EndsWith("Init Done", StringComparison.Ordinal)));
        return game;
    }

    /// <summary>Leaves the save of a player who is past the tutorial, and tells where a control of their map is.</summary>
    protected Vector2 PrepareSave(string control = "Club1")
    {
        using var rehearsal = new GameDriver(new DriverOptions { DataFolder = DataFolder, StartsAt = DateTimeOffset.Now });

        // Twice, because the first visit to the map may bring a message that is shown only once.
        rehearsal.From(Saves.PastTheTutorial).From();
        return rehearsal.PointToPress(rehearsal.Shown<Engine.UI.Element>().First(element => element.Name == control))!.Value;
    }
}
