namespace Quorvel.Playtest;

/// <summary>Measures speed and memory. It judges nothing: the figures depend on the machine, and on what else it is doing.</summary>
public sealed class BenchCommand : PlaytestCommand
{
    // Memory comes after the frames, so that its peak covers a whole gig, and before the crowd, which no real gig has.
    private static readonly OrderedDictionary<string, Action<GameDriver, Figures>> Benches = new()
    {
        ["start"] = (_, figures) => StartBench.Measure(figures),
        ["frames"] = FrameBench.Measure,
        ["memory"] = MemoryBench.Measure,
        ["crowd"] = CrowdBench.Measure,
    };

    private readonly Option<string?> _only;
    private readonly Option<int> _height;
    private readonly Option<GraphicsSettingsStates> _graphics;

    public BenchCommand()
        : base("bench", "Measures the start, the frames of the fullest gig (by default on Mid at 540×960), and memory")
    {
        _only = Option<string?>("--only", "Take only these measurements", null).AcceptOnlyFromAmong([.. Benches.Keys]);

        // A player's window is 0.9 of the display's usable height: 972 on a 1920×1080 display, 1296 on 2560×1440.
        _height = Option("--height", "The height of the window, in pixels", new DriverOptions().WindowHeight);
        _graphics = Option("--graphics", "The graphics level to play on", GraphicsSettingsStates.Mid);
    }

    protected override object Play(ParseResult arguments, DriverOptions options)
    {
        var figures = new Figures();
        using var game = FullestGig.Prepare(options with { WindowHeight = arguments.GetValue(_height) }, arguments.GetValue(_graphics));
        foreach (var (_, measure) in Benches.Where(bench => bench.Key == (arguments.GetValue(_only) ?? bench.Key)))
        {
            measure(game, figures);
        }

        return figures;
    }
}
