namespace Quorvel.Playtest;

/// <summary>Measures speed and memory. It judges nothing: the figures depend on the machine, and on what else it is doing.</summary>
public sealed class BenchCommand : PlaytestCommand
{
    private static readonly string[] Names = ["start", "frames", "memory", "crowd"];

    private readonly Option<string?> _only;
    private readonly Option<string?> _pictures;
    private readonly Option<int> _height;
    private readonly Option<GraphicsSettingsStates> _graphics;

    public BenchCommand()
        : base("bench", "Measures the start, the frames of the fullest gig (by default on Mid at 540×960), and memory")
    {
        _only = Option<string?>("--only", "Take only these measurements", null).AcceptOnlyFromAmong(Names);
        _pictures = Option<string?>("--pictures", "A folder for pictures of the fullest gig, taken before its frames are timed", null);

        // A player's window is 0.9 of the display's usable height: 972 on a 1920×1080 display, 1296 on 2560×1440.
        _height = Option("--height", "The height of the window, in pixels", new DriverOptions().WindowHeight);
        _graphics = Option("--graphics", "The graphics level to play on", GraphicsSettingsStates.Mid);
    }

    protected override object Play(ParseResult arguments, DriverOptions options)
    {
        var figures = new Figures();
        using var game = FullestGig.Prepare(options with { WindowHeight = arguments.GetValue(_height) }, arguments.GetValue(_graphics));
        foreach (var (_, measure) in Benches(arguments.GetValue(_pictures)).Where(bench => bench.Key == (arguments.GetValue(_only) ?? bench.Key)))
        {
            measure(game, figures);
        }

        return figures;
    }

    // Memory comes after the frames, so that its peak covers a whole gig, and before the crowd, which no real gig has.
    private static OrderedDictionary<string, Action<GameDriver, Figures>> Benches(string? pictures) => new()
    {
        [Names[0]] = (_, figures) => StartBench.Measure(figures),
        [Names[1]] = (game, figures) => FrameBench.Measure(game, figures, pictures),
        [Names[2]] = MemoryBench.Measure,
        [Names[3]] = CrowdBench.Measure,
    };
}
