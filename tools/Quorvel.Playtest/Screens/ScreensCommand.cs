/*
 * Runs the tours one after another, each in a game of its own, and gathers their pictures and
 * faults in one album. Play turns the command line into options, hands them to Walk, and writes
 * the contact sheet whether or not Walk throws. Walk looks at the album's faults only after the
 * last tour, so a fault noted in one does not keep the next from running.
 */
namespace Quorvel.Playtest;

/// <summary>Visits every screen and saves a picture of each.</summary>
public sealed class ScreensCommand : PlaytestCommand
{
    private readonly Option<string> _out;
    private readonly Option<Language> _language;
    private readonly Option<string> _only;
    private readonly Option<int> _height;

    public ScreensCommand()
        : base("screens", "Saves a picture of every screen and a contact sheet of them; fails on a missing translation, or a text that does not fit, shrinks too far or is covered")
    {
        _out = Option("--out", "The folder for the pictures", "screens");
        _language = Option("--language", "The language to show", Language.English);
        _only = Option("--only", "Walk only the tours whose names start with this", "");
        // The default comes from DriverOptions, so the two cannot drift apart.
        _height = Option("--height", "The height of the window, in pixels", new DriverOptions().WindowHeight);
    }

    public static void Walk(Album album, Language language, DriverOptions options, string only = "")
    {
        // The empty default matches every tour, as any string starts with the empty one.
        foreach (var tour in Tour.Named(only))
        {
            using var game = new GameDriver(options);
            // A tour for a new player gets its save without the mid-game progress.
            Action<GameDataHandler> progress = tour.IsForNewPlayer ? _ => { } : Saves.MidGame;
            tour.Walk(game.From(progress, _ => LocalizationHelper.ChangeLanguage(language), tour.Prepare), album);
        }

        if (album.Faults.Count > 0)
        {
            throw new PlaytestFailure(string.Join('\n', album.Faults));
        }
    }

    protected override object Play(ParseResult arguments, DriverOptions options)
    {
        var (album, language) = (new Album(arguments.GetValue(_out)) { LooksTwice = true }, arguments.GetValue(_language));
        // A failure in Walk still reaches the caller once the sheet is written, so the list of
        // screens is returned only after a walk without faults.
        try
        {
            Walk(album, language, options with { Window = WindowUse.Screenshots, WindowHeight = arguments.GetValue(_height) }, arguments.GetValue(_only)!);
        }
        finally
        {
            // The sheet shows what was taken, also when the walk found faults.
            ContactSheet.Write(album.Folder!, album.Names, $"{language}");
        }

        return new { Screens = album.Names };
    }
}
