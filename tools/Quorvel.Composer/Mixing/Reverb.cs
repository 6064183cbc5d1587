/*
 * Turns a clip into its reverberation in stereo. Of makes a fresh instance for each call, so the
 * tail starts from silence, and feeds it the mid of each frame; the frames must come in order,
 * since Process carries state from one sample to the next. Process diffuses the input, reads and
 * damps the delay lines, and only then writes them back mixed.
 */
namespace Quorvel.Composer.Mixing;

/// <summary>A hall: the sound is smeared by all-passes, then circles through eight delays that all feed each other.</summary>
public sealed class Reverb
{
    private const double Diffusion = 0.65;
    private const double Brightness = 0.62;
    private const int PreDelay = 800;

    private static readonly int[] DiffuserDelays = [149, 211, 397, 563];
    private static readonly int[] Delays = [1259, 1549, 1823, 2143, 2477, 2861, 3253, 3727];

    private readonly DelayLine _preDelay = new(PreDelay);
    private readonly DelayLine[] _diffusers = [.. DiffuserDelays.Select(delay => new DelayLine(delay))];
    private readonly DelayLine[] _lines = [.. Delays.Select(delay => new DelayLine(delay))];
    private readonly double[] _damped = new double[Delays.Length];
    private readonly double[] _feedback;

    /// <summary>
    /// The loss in dB grows with a line's length, so long and short lines fade at the same rate: a
    /// delay of 0.03 s in a room of 1.8 s loses 1 dB a pass, or 60 dB in 60 passes.
    /// </summary>
    private Reverb(double seconds) => _feedback = [.. Delays.Select(delay => Loudness.Gain(-60 * Clip.Seconds(delay) / seconds))];

    /// <summary>The reverberation alone, which falls by 60 dB in the given time.</summary>
    public static Clip Of(Clip clip, double seconds)
    {
        var reverb = new Reverb(seconds);
        return clip.HighPassed(280).Through(memory: 1.5 * seconds, (_, frame) => reverb.Process(frame.Mid));
    }

    private Stereo Process(double input)
    {
        var diffused = Diffuse(input);
        var sum = 0.0;
        var output = default(Stereo);
        for (var i = 0; i < _lines.Length; i++)
        {
            // A one-pole low-pass inside the loop: each sample moves 62% of the way to the new
            // value, so treble dies sooner than bass.
            _damped[i] += Brightness * (_lines[i].Read(Delays[i]) * _feedback[i] - _damped[i]);
            sum += _damped[i];
            output += (i % 2 == 0 ? new Stereo(0.35, 0) : new Stereo(0, 0.35)) * (i % 4 < 2 ? _damped[i] : -_damped[i]);
        }

        // Reflecting about the mean spreads each line over all the others without changing the energy.
        for (var i = 0; i < _lines.Length; i++)
        {
            // This needs the finished sum, hence the second loop. A lone 1 among the eight lines
            // comes back as 0.75 in one and -0.25 in seven, and 0.5625 + 7 * 0.0625 is still 1.
            _lines[i].Write(_damped[(i + 3) % _lines.Length] - 2 * sum / _lines.Length + (i % 3 == 0 ? -diffused : diffused));
        }

        return output;
    }

    private double Diffuse(double input)
    {
        _preDelay.Write(input);
        var signal = _preDelay.Read(PreDelay);
        for (var i = 0; i < _diffusers.Length; i++)
        {
            var delayed = _diffusers[i].Read(DiffuserDelays[i]);
            // An impulse of 1 leaves at once as -0.65 and one delay later as 1 - 0.65 * 0.65 =
            // 0.5775.
            var stored = signal + Diffusion * delayed;
            _diffusers[i].Write(stored);
            signal = delayed - Diffusion * stored;
        }

        return signal;
    }
}
