namespace Quorvel.Engine.Audio;

/// <summary>Keeps the mix within full scale. It adds no delay and leaves a mix that fits untouched.</summary>
internal sealed class Limiter
{
    // Longer than a cycle of the deepest bass, so that the gain does not ride the waveform.
    private const int HoldSamples = AudioEngine.SampleRate / 30;
    private const float RecoveryPerSample = 2f / AudioEngine.SampleRate;

    private float _gain = 1;
    private int _held;

    public void Process(Span<Vector2> mix)
    {
        foreach (ref Vector2 sample in mix)
        {
            if (_held > 0)
            {
                _held--;
            }
            else
            {
                _gain = MathF.Min(1, _gain + RecoveryPerSample);
            }

            var peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            if (peak * _gain > 1)
            {
                _gain = MathF.BitDecrement(1 / peak);
                _held = HoldSamples;
            }

            sample *= _gain;
        }
    }
}
