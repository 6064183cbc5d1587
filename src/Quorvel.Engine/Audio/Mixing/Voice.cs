namespace Quorvel.Engine.Audio;

/// <summary>The sounding half of an <see cref="AudioSource"/>. The sound thread owns it.</summary>
internal sealed class Voice
{
    // Cutting into or out of a waveform clicks; three milliseconds of fade do not.
    private const int FadeSamples = 128;
    private const float TailDecay = 0.97f;
    private const float Inaudible = 1e-5f;

    // A clip that has nearly stopped is a constant level, not a sound, so the last of a slowdown fades out.
    private const float SlowestAudibleRate = 0.1f;

    private readonly GainRamp _volume = new(1);
    private AudioClip? _clip;
    private GainRamp? _group;
    private double _position;
    private double _rate;
    private bool _loop;
    private Vector2 _lastOutput;
    private Vector2 _tail;

    /// <summary>The next voice in the mixer's list of sounding voices.</summary>
    public Voice? Next { get; set; }

    public bool IsListed { get; set; }

    public bool IsSilent => _clip is null && _tail.LengthSquared() < Inaudible * Inaudible;

    public void Start(in MixerCommand command, long time)
    {
        Stop();
        var late = command.Stamp == MixerCommand.AtOnce ? 0 : time - command.Stamp;
        _clip = command.Clip;
        _group = command.Group;
        _position = command.Position + (late * command.Rate);
        _volume.MoveTo(0, time, 0);
        Adjust(command, time, _position > 0 ? FadeSamples : 0);
    }

    public void Adjust(in MixerCommand command, long time, int fadeSamples = FadeSamples)
    {
        _rate = command.Rate;
        _loop = command.Loop;
        _volume.MoveTo(command.Volume * MathF.Min(1, (float)_rate / SlowestAudibleRate), time, fadeSamples);
    }

    public void Stop()
    {
        _tail += _lastOutput;
        _lastOutput = Vector2.Zero;
        _clip = null;
    }

    /// <summary>Moves on without sounding.</summary>
    public void Skip(long samples) => _position += samples * _rate;

    public void MixInto(Span<Vector2> output, long time)
    {
        MixTail(output);
        if (_clip is not { } clip)
        {
            return;
        }

        // A clip that is still being decoded keeps its place in time and joins in when it is ready.
        var samples = clip.Samples;
        var length = clip.SampleCount;
        for (var i = 0; i < output.Length && WrapWithin(length); i++)
        {
            var gain = _volume.At(time + i) * (_group?.At(time + i) ?? 1);
            _lastOutput = samples is null ? Vector2.Zero : Read(samples, length) * gain;
            output[i] += _lastOutput;
            _position += _rate;
        }

        if (!WrapWithin(length))
        {
            _lastOutput = Vector2.Zero;
            _clip = null;
        }
    }

    private bool WrapWithin(int length)
    {
        if (_loop && _position >= length)
        {
            _position %= length;
        }

        return _position < length;
    }

    // The storage may be longer than the clip: what lies beyond its end belongs to no sound.
    private Vector2 Read(PackedSample[] samples, int length)
    {
        var index = (int)_position;
        var next = index + 1 < length ? samples[index + 1] : samples[_loop ? 0 : index];
        return Vector2.Lerp(samples[index].ToVector(), next.ToVector(), (float)(_position - index));
    }

    private void MixTail(Span<Vector2> output)
    {
        for (var i = 0; i < output.Length && _tail.LengthSquared() >= Inaudible * Inaudible; i++)
        {
            _tail *= TailDecay;
            output[i] += _tail;
        }
    }
}
