using System.Runtime.CompilerServices;

namespace Quorvel.Engine.Routines;

/// <summary>Lets a <see cref="Wait"/> be awaited. With an owner, the method is abandoned if the owner is destroyed meanwhile.</summary>
public readonly struct WaitAwaiter(Wait wait, Component? owner) : INotifyCompletion
{
    public bool IsCompleted => false;

    public WaitAwaiter GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Stage.Current.Routines.Start(ResumeAfter(wait, owner, continuation), null);

    public void GetResult()
    {
    }

    private static IEnumerator<Wait> ResumeAfter(Wait wait, Component? owner, Action continuation)
    {
        yield return wait;
        if (owner is not { IsDestroyed: true })
        {
            continuation();
        }
    }
}
