/*
 * Queues callbacks posted from any thread and runs them on the thread that calls RunPosted.
 * Install makes this the current context, so that awaits begun under it post here, and Uninstall
 * puts the earlier one back.
 */
using System.Collections.Concurrent;

namespace Quorvel.Engine.Routines;

/// <summary>Brings the rest of an asynchronous method back into the frame, whichever thread finished what it awaited.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private SynchronizationContext? _replaced;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Install()
    {
        // A second Install must not record this context as the one it replaced.
        if (Current != this)
        {
            _replaced = Current;
            SetSynchronizationContext(this);
        }
    }

    public void Uninstall()
    {
        if (Current == this)
        {
            SetSynchronizationContext(_replaced);
        }
    }

    public void RunPosted()
    {
        // The count is read once, so work that a callback posts waits for the next call instead of
        // prolonging this loop.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception failure)
            {
                Log.Unhandled(failure);
            }
        }
    }
}
