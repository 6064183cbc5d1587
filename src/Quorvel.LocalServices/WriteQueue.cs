using System.Collections.Concurrent;
using System.Data.Common;

namespace Quorvel.LocalServices;

/// <summary>Does the services' writes in order and off the main thread. One that fails is logged; the game plays on without it.</summary>
internal sealed class WriteQueue
{
    private readonly ConcurrentQueue<Action> _pending = new();
    private readonly Lock _gate = new();

    public void Post(Action write)
    {
        _pending.Enqueue(write);
        _ = Background.Run(Flush);
    }

    public void Flush()
    {
        lock (_gate)
        {
            while (_pending.TryDequeue(out var write))
            {
                try
                {
                    write();
                }
                catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or DbException)
                {
                    Log.Warning($"A local service could not write: {failure.Message}");
                }
            }
        }
    }
}
