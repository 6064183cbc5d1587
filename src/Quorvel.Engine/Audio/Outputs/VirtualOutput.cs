namespace Quorvel.Engine.Audio;

/// <summary>A loudspeaker on virtual time: it moves on by exactly each frame's time, and can hand over what it plays.</summary>
public sealed class VirtualOutput : AudioOutput
{
    // Mixing ahead as a device's buffer does makes a command that would be too late for a device too late here as well.
    private const int BufferSamples = 1536;

    private readonly Action<ReadOnlySpan<Vector2>>? _listener;
    private readonly Vector2[] _block = new Vector2[512];
    private double _seconds;

    /// <param name="listener">Receives the whole mix, block by block, left in X and right in Y. Without one nothing is mixed.</param>
    public VirtualOutput(Action<ReadOnlySpan<Vector2>>? listener = null)
        : base(renders: listener is not null) => _listener = listener;

    internal override long ReadHeardSample(double frameSeconds, double? shownAt)
    {
        _seconds += frameSeconds;
        var heard = (long)Math.Round(_seconds * AudioEngine.SampleRate);
        while (Mixer is not null && Mixer.Time + _block.Length <= heard + BufferSamples)
        {
            Mixer.Render(_block);
            _listener!(_block);
        }

        return heard;
    }
}
