namespace Quorvel.Engine.Audio;

/// <summary>
/// Sums the voices along one timeline of samples, carrying out each command at the sample it is stamped with.
/// It runs on the sound thread, so it never locks, allocates or reads a file.
/// </summary>
internal sealed class Mixer
{
    private const int Capacity = 1024;

    private readonly MixerCommand[] _pending = new MixerCommand[Capacity];
    private readonly Limiter _limiter = new();
    private int _pendingCount;
    private Voice? _firstVoice;

    public CommandQueue Commands { get; } = new(Capacity);

    /// <summary>The timeline sample that is rendered next.</summary>
    public long Time { get; private set; }

    /// <summary>Fills <paramref name="output"/> with the next samples, left in X and right in Y.</summary>
    public void Render(Span<Vector2> output)
    {
        output.Clear();
        TakeCommands();
        for (var rest = output; !rest.IsEmpty;)
        {
            var length = (int)CarryOutDueCommands(rest.Length);
            MixVoices(rest[..length]);
            Time += length;
            rest = rest[length..];
        }

        _limiter.Process(output);
    }

    /// <summary>Moves on without rendering, to catch up with a clock that ran on while the device stalled.</summary>
    public void Skip(long samples)
    {
        TakeCommands();
        while (samples > 0)
        {
            var length = CarryOutDueCommands(samples);
            for (Voice? voice = _firstVoice; voice is not null; voice = voice.Next)
            {
                voice.Skip(length);
            }

            Time += length;
            samples -= length;
        }
    }

    private void TakeCommands()
    {
        while (_pendingCount < Capacity && Commands.TryRead(out MixerCommand command))
        {
            var place = _pendingCount++;
            for (; place > 0 && _pending[place - 1].Due > command.Due; place--)
            {
                _pending[place] = _pending[place - 1];
            }

            _pending[place] = command;
        }
    }

    /// <returns>How many samples, <paramref name="atMost"/> at most, pass before the next command is due.</returns>
    private long CarryOutDueCommands(long atMost)
    {
        var done = 0;
        while (done < _pendingCount && _pending[done].Due <= Time)
        {
            CarryOut(_pending[done++]);
        }

        _pendingCount -= done;
        Array.Copy(_pending, done, _pending, 0, _pendingCount);
        Array.Clear(_pending, _pendingCount, done);
        return _pendingCount > 0 ? Math.Min(atMost, _pending[0].Due - Time) : atMost;
    }

    private void CarryOut(in MixerCommand command)
    {
        switch (command.Action)
        {
            case MixerCommand.Verb.Start:
                command.Voice!.Start(command, Time);
                Enlist(command.Voice);
                break;
            case MixerCommand.Verb.Adjust:
                command.Voice!.Adjust(command, Time);
                break;
            case MixerCommand.Verb.Stop:
                command.Voice!.Stop();
                break;
            case MixerCommand.Verb.FadeGroup:
                command.Group!.MoveTo(command.Volume, Time, command.FadeSamples);
                break;
            case MixerCommand.Verb.HandBack:
                // Voices reach samples through their clip afresh for each block they mix, and the clip has let go of these.
                command.Block!.HandBack();
                break;
        }
    }

    private void Enlist(Voice voice)
    {
        if (!voice.IsListed)
        {
            voice.IsListed = true;
            voice.Next = _firstVoice;
            _firstVoice = voice;
        }
    }

    private void MixVoices(Span<Vector2> output)
    {
        Voice? voice = _firstVoice;
        _firstVoice = null;
        while (voice is not null)
        {
            Voice? next = voice.Next;
            voice.MixInto(output, Time);
            voice.Next = null;
            voice.IsListed = false;
            if (!voice.IsSilent)
            {
                Enlist(voice);
            }

            voice = next;
        }
    }
}
