using NWaves.Filters.Base;

namespace Quorvel.Composer.Mixing;

/// <summary>A stretch of stereo sound. In one that loops, whatever rings past the end comes round to the start.</summary>
public sealed class Clip(int length, bool loops)
{
    public const int SampleRate = 44100;

    public Stereo[] Frames { get; } = new Stereo[length];

    public int Length => length;

    public bool Loops => loops;

    public double Peak => Frames.Max(frame => frame.Peak);

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Seconds(int samples) => (double)samples / SampleRate;

    public Clip Blank() => new(length, loops);

    public void Add(int position, Stereo frame)
    {
        if (loops || position < length)
        {
            Frames[position % length] += frame;
        }
    }

    public void Add(Clip other, double gain = 1)
    {
        for (var i = 0; i < length; i++)
        {
            Frames[i] += other.Frames[i] * gain;
        }
    }

    public void Amplify(Func<int, double> gainAt)
    {
        for (var i = 0; i < length; i++)
        {
            Frames[i] *= gainAt(i);
        }
    }

    /// <summary>
    /// Runs the clip through an effect, which is given each position and frame. A loop first plays its own end into the effect, for as
    /// many seconds as the effect remembers, so that its start carries the tails and the seam cannot be heard.
    /// </summary>
    public Clip Through(double memory, Func<int, Stereo, Stereo> effect)
    {
        var result = Blank();
        for (var i = loops ? -Samples(memory) : 0; i < length; i++)
        {
            var position = i >= 0 ? i : (i % length + length) % length;
            result.Frames[position] = effect(position, Frames[position]);
        }

        return result;
    }

    public Clip Filtered(Func<IOnlineFilter> create)
    {
        var (left, right) = (create(), create());
        return Through(memory: 0.3, (_, frame) => new Stereo(left.Process((float)frame.Left), right.Process((float)frame.Right)));
    }
}
