using Quorvel.Desktop.Audio;

namespace Quorvel.Playtest;

/// <summary>
/// A control of known zero offset, recorded the way the sound check is: the sound check's music looped on a stream of its own, and an
/// orange band falling down a bare window at the sound check's speed, in its middle row at the moment each loop begins to be heard.
/// </summary>
/// <remarks>
/// It is zero by construction, and owes nothing to the game's clock: the moment a loop begins to be heard comes from the sound
/// server's own report of how long until the last sample written is played (the time at which the null sink plays a sample is the
/// time its monitor records it, and the recording stamps the monitor's packets), and each band is drawn for the moment it is drawn,
/// by the same wall clock that the recording stamps its frames with, into a window that the display shows as soon as it is synced.
/// So whatever the recording finds between band and beat is the recording's own bias, and its spread is how far one figure can be
/// trusted.
/// </remarks>
public sealed class ZeroControl
{
    private const int StripWidth = 8;
    private const int StripHeight = 480;
    private const int TargetRow = 300;
    private const int Band = 12;
    private const int Chunk = 256;
    private const uint Orange = 0xFF9600;
    private const int Rate = 44100;

    // A short buffer keeps the server's report of when a sample is heard fresh.
    private const int BufferSamples = 1024;

    private readonly float[] _clip = SoundCheckBeats.Clip(new StageOptions().ContentFolder);
    private long _heardAtTicks;
    private volatile bool _playing;

    /// <summary>Records the control for a while and answers how far after its beat the band lands, in milliseconds.</summary>
    /// <param name="framesPerSecond">How often the band is drawn: each picture stays until the next, as a game's frame does.</param>
    public Figure Measure(double seconds, int framesPerSecond)
    {
        var place = (X: 0, Y: 0, Width: StripWidth, Height: StripHeight);
        using var window = new ControlWindow(place);
        var (sound, failure) = PulseStream.Open(Rate, BufferSamples, Chunk);
        using var _ = sound ?? throw new PlaytestFailure($"No stream for the control: {failure}.");
        _playing = true;
        var player = new Thread(() => Play(sound)) { IsBackground = true, Priority = ThreadPriority.Highest };
        player.Start();
        var folder = Directory.CreateTempSubdirectory("quorvel-control-").FullName;
        try
        {
            // The stream settles and the window is shown before the recording starts.
            Draw(window, 0.5, framesPerSecond);
            Taken taken;
            using (var recording = new ScreenAndSound(folder, place))
            {
                Draw(window, seconds, framesPerSecond);
                taken = recording.Stop();
            }

            var lane = SoundCheckLane.Drawn(place, TargetRow);
            return Figure.Of(lane.Landings(taken), SoundCheckBeats.Find(taken, _clip), taken.Settled);
        }
        finally
        {
            _playing = false;
            player.Join();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Feeds the loop, and after each write notes when its first sample is heard, by the server's report.</summary>
    private void Play(PulseStream sound)
    {
        var stereo = new Vector2[Chunk];
        long written = 0;
        while (_playing)
        {
            for (var frame = 0; frame < Chunk; frame++)
            {
                stereo[frame] = new Vector2(_clip[(written + frame) % _clip.Length] / 2);
            }

            if (!sound.Write(stereo))
            {
                throw new PlaytestFailure("The sound server took no samples.");
            }

            written += Chunk;
            var untilHeard = sound.BufferedSamples(Rate) ?? throw new PlaytestFailure("The sound server gave no latency.");
            var heardAt = ScreenAndSound.Now + (((double)untilHeard - written) / Rate);
            Interlocked.Exchange(ref _heardAtTicks, BitConverter.DoubleToInt64Bits(heardAt));
        }
    }

    /// <summary>Draws the band where it is at the moment of drawing: on the middle row when a loop begins to be heard.</summary>
    private void Draw(ControlWindow window, double seconds, int framesPerSecond)
    {
        var loop = (double)_clip.Length / Rate;
        var start = ScreenAndSound.Now;
        for (var frame = 0; frame < seconds * framesPerSecond; frame++)
        {
            var due = start + ((double)frame / framesPerSecond);
            while (due - ScreenAndSound.Now > 0.002)
            {
                Thread.Sleep(1);
            }

            while (ScreenAndSound.Now < due)
            {
                Thread.SpinWait(100);
            }

            var first = BitConverter.Int64BitsToDouble(Interlocked.Read(ref _heardAtTicks));
            var now = ScreenAndSound.Now;
            var sinceBeat = first == 0 ? double.NaN : now - first - (Math.Round((now - first) / loop) * loop);
            var row = TargetRow + (sinceBeat * SoundCheckLane.FallPerSecond) - (Band / 2.0);
            var shown = !double.IsNaN(row) && Math.Abs(row - TargetRow) < StripHeight / 2.0;
            window.DrawBand(shown ? (int)Math.Round(row) : 0, shown ? Band : 0, Orange);
        }
    }
}
