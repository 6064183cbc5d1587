using System.CommandLine;
using Quorvel.Desktop;
using Quorvel.Desktop.Audio;
using Quorvel.Game;
using Quorvel.Game.Core;

var dataDir = new Option<string>("--data-dir")
{
    HelpName = "DIR",
    Description = "The folder of the save, the settings and the log",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var command = new RootCommand("Quorvel: mix records on two decks and work your way up through the clubs of the city.") { dataDir };
command.SetAction(parsed => Play(parsed.GetValue(dataDir)!));

var arguments = command.Parse(args);
try
{
    return arguments.Errors is [var error, ..]
        ? throw new StartupException($"{error.Message} Try --help.")
        : arguments.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is StartupException or ContentException or InvalidDataException)
{
    Console.Error.WriteLine($"{QuorvelGame.Title}: {failure.Message}");
    return 1;
}

static void Play(string dataDir)
{
    using var folder = DataFolder.Claim(dataDir);
    using var window = new GameWindow();
    using var log = new LogOutput(folder.Path);
    using var sound = new SoundDevice();
    using var stage = QuorvelGame.Boot(new StageOptions
    {
        IsRealTime = true,
        Seed = Environment.TickCount,
        DataFolder = folder.Path,
        AudioOutput = sound.Output,
        LinkOpener = GameWindow.OpenLink,
    });

    var pacer = new FramePacer();
    while (!stage.QuitRequested)
    {
        var seconds = pacer.WaitForNextFrame(App.FrameRateCap);
        window.PumpEvents(stage.Input);
        stage.Step(seconds);
        window.Show(stage);
    }
}
