/*
 * Parses the command line and runs the game from start to exit, turning the failures it expects
 * into one line on the error output and exit code 1. Play claims the data folder, sets up window,
 * log, sound and local services, boots the stage on them and steps it until the stage or a signal
 * asks to quit. Its usings are undone in reverse, so the stage goes before the services and sound
 * it was given, and the folder's lock is released after the log closes.
 */
using System.CommandLine;
using Quorvel.Desktop;
using Quorvel.Desktop.Audio;
using Quorvel.Game;
using Quorvel.Game.Core;
using Quorvel.LocalServices;
using Quorvel.LocalServices.Notifications;
using Quorvel.LocalServices.Settings;

ParentConsole.Attach();

var dataDir = new Option<string>("--data-dir")
{
    HelpName = "DIR",
    Description = "The folder of the save, the settings and the log",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var backend = new Option<string>("--backend")
{
    HelpName = "URL",
    Description = "A server for leaderboards, challenges and the cloud save, in place of the one on this machine",
};
var command = new RootCommand("Quorvel: mix records on two decks and work your way up through the clubs of the city.")
{
    dataDir,
    backend,
};
command.SetAction(parsed => Play(parsed.GetValue(dataDir)!, parsed.GetValue(backend)));

var arguments = command.Parse(args);
try
{
    // Only the first parse error is told. The library's own exception handler is off, so that what
    // Play throws reaches the catch below.
    return arguments.Errors is [var error, ..]
        ? throw new StartupException($"{error.Message} Try --help.")
        : arguments.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is StartupException or ContentException or InvalidDataException)
{
    Console.Error.WriteLine($"{QuorvelGame.Title}: {failure.Message}");
    return 1;
}

static void Play(string dataDir, string? backend)
{
    using var signals = new QuitSignals();
    // Before anything reads or writes in the folder: a second copy on it throws here, with no
    // window opened.
    using var folder = DataFolder.Claim(dataDir);
    var contentFolder = new StageOptions().ContentFolder;
    var catalogue = WarmUp.BeginReading(contentFolder);
    var settings = SettingsFiles.Load(contentFolder, folder.Path, backend);
    var places = new WindowPlaceFile(folder.Path);
    using var window = new GameWindow(place: places.Read());
    window.FullscreenSwitched += () => places.Write(window.Place);
    // Ahead of the sound device, whose constructor logs which output it got.
    using var log = new LogOutput(folder.Path);
    using var sound = new SoundDevice();
    using var online = new LocalServiceHost(folder.Path, settings, TimeProvider.System, DesktopNotifier.Show);
    var options = new StageOptions
    {
        IsRealTime = true,
        Seed = Environment.TickCount,
        DataFolder = folder.Path,
        AudioOutput = sound.Output,
        LinkOpener = GameWindow.OpenLink,
    };
    using var stage = QuorvelGame.Boot(options, online.Services, catalogue.Value);
    stage.Step(0);
    window.Show(stage);
    window.WaitUntilDrawn();
    Log.Info(GameWindow.FirstFrameMessage);

    // Only now, so that they do not hold up the loading screen.
    window.ShowIcon("brand/app-icon");
    WarmUp.Run(stage, window);

    // Its clock starts as it is made; made before the warm-up, it would count that time into the
    // first step.
    var pacer = new FramePacer();
    while (!stage.QuitRequested && !signals.Received)
    {
        // Sleeping comes before the events are pumped, so that the step sees input that arrived
        // meanwhile. It also sets the frame's start, on which ShownAt rests.
        var seconds = pacer.WaitForNextFrame(App.FrameRateCap);
        window.PumpEvents(stage.Input);
        stage.Step(seconds, pacer.ShownAt);
        window.Show(stage);
        // If 10 ms to the screen were foreseen and this frame took 20, the next counts on 11.
        pacer.Presented();
    }

    // A move or a resize that came during the last frame, which may have been a long one at start, is still to be heard of.
    window.PumpEvents(stage.Input);
    places.Write(window.Place);
}
