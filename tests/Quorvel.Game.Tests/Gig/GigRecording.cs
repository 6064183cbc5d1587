namespace Quorvel.Game.Tests.Gig;

/// <summary>Plays a gig with the effects off and keeps what the loudspeaker plays, to compare it with the records' own files.</summary>
internal sealed class GigRecording : IDisposable
{
    public const int PartLength = 338_688;
    public const int Window = 1024;

    private readonly Dictionary<(LeftRight Side, int Part), string> _files = [];
    private readonly Dictionary<string, Vector2[]> _decoded = [];

    public GigRecording(int framesPerSecond)
    {
        Game = new GameDriver(new DriverOptions
        {
            FramesPerSecond = framesPerSecond,
            Loudspeaker = () =>
            {
                Heard.Clear();
                return new VirtualOutput(block => Heard.AddRange(block));
            },
        });
        Bot = Game.StartGig(1, DifficultyLevel.Normal);
        SoundEffectsHandler.Instance.ToggleMute();
        Game.Run(2);
        Bot.PlayUntil(() => Bot.RecordsPlayed == 1);
        Start = (int)Game.Stage.Audio.Clock - GameController.Instance.GetNotDelayedMainPlayerSampleTime();
    }

    public GameDriver Game { get; }

    public GigBot Bot { get; }

    public List<Vector2> Heard { get; } = [];

    /// <summary>The sample of <see cref="Heard"/> at which the first record starts.</summary>
    public int Start { get; }

    /// <summary>The samples since <see cref="Start"/>, by the music clock.</summary>
    public int Now => (int)Game.Stage.Audio.Clock - Start;

    /// <summary>Plays on, noting which file each deck has on in each stretch of one part's length.</summary>
    public void PlayUntil(Func<bool> condition) => Bot.PlayUntil(() =>
    {
        foreach (var side in Enum.GetValues<LeftRight>())
        {
            if (MusicController.Instance.GetDeck(side) is { Record: { } owned, BeatMap: { } part } && Now % PartLength < PartLength * 0.6)
            {
                _files[(side, Now / PartLength)] = Path.Combine(App.ContentFolder, "music", owned.Record.Slug, part.Clip.Name + ".ogg");
            }
        }

        return condition();
    });

    /// <summary>Explains a window of the sound as a sum of the decks' files, laid end to end from the start of the gig.</summary>
    /// <returns>Each deck's gain, and the share of the sound's energy that is left unexplained.</returns>
    public (float Left, float Right, float Unexplained) Fit(int from, int leftAhead = 0)
    {
        var heard = Heard.GetRange(Start + from, Window);
        var (left, right) = (Expected(LeftRight.Left, from + leftAhead), Expected(LeftRight.Right, from));
        var (ll, rr, lr) = (Dot(left, left) + 1e-9, Dot(right, right) + 1e-9, Dot(left, right));
        var (hl, hr, hh) = (Dot(heard, left), Dot(heard, right), Dot(heard, heard));
        var (leftGain, rightGain) = (((hl * rr) - (hr * lr)) / ((ll * rr) - (lr * lr)), ((hr * ll) - (hl * lr)) / ((ll * rr) - (lr * lr)));
        return ((float)leftGain, (float)rightGain, (float)(1 - (((leftGain * hl) + (rightGain * hr)) / hh)));
    }

    public void Dispose() => Game.Dispose();

    private static double Dot(List<Vector2> first, List<Vector2> second) => first.Zip(second, Vector2.Dot).Sum(product => (double)product);

    private List<Vector2> Expected(LeftRight side, int from) =>
    [
        .. Enumerable.Range(from, Window)
            .Select(time => _files.TryGetValue((side, time / PartLength), out var file) ? Decode(file)[time % PartLength] : default),
    ];

    private Vector2[] Decode(string file)
    {
        if (!_decoded.TryGetValue(file, out var samples))
        {
            using var reader = new NVorbis.VorbisReader(file);
            var interleaved = new float[2 * PartLength];
            reader.ReadSamples(interleaved, 0, interleaved.Length);
            _decoded[file] = samples = [.. interleaved.Chunk(2).Select(pair => new Vector2(pair))];
        }

        return samples;
    }
}
