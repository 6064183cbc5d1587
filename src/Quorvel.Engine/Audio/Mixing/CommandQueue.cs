namespace Quorvel.Engine.Audio;

/// <summary>A ring with one writer, the main thread, and one reader, the sound thread. Neither ever waits for the other.</summary>
internal sealed class CommandQueue(int capacity)
{
    private readonly MixerCommand[] _ring = new MixerCommand[capacity];

    // What did not fit while the device stalled waits on the writer's side, for a lost Stop would play for ever.
    private readonly Queue<MixerCommand> _backlog = new();
    private long _written;
    private long _read;

    public void Write(in MixerCommand command)
    {
        _backlog.Enqueue(command);
        Flush();
    }

    public void Flush()
    {
        while (_backlog.Count > 0 && _written - Volatile.Read(ref _read) < _ring.Length)
        {
            _ring[_written % _ring.Length] = _backlog.Dequeue();
            Volatile.Write(ref _written, _written + 1);
        }
    }

    public bool TryRead(out MixerCommand command)
    {
        if (_read == Volatile.Read(ref _written))
        {
            command = default;
            return false;
        }

        ref MixerCommand slot = ref _ring[_read % _ring.Length];
        command = slot;
        slot = default;
        Volatile.Write(ref _read, _read + 1);
        return true;
    }
}
