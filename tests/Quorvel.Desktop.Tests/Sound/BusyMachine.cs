namespace Quorvel.Desktop.Tests.Sound;

/// <summary>A loop that never waits on every core, for a few minutes at most, as a machine that has other work would be.</summary>
internal sealed class BusyMachine : IDisposable
{
    private const int MostSeconds = 240;

    private readonly List<ChildProcess> _loops = [.. Enumerable.Range(0, Environment.ProcessorCount)
        .Select(_ => new ChildProcess("bash", ["-c", $"while ((SECONDS < {MostSeconds})); do :; done"]))];

    public void Dispose() => _loops.ForEach(loop => loop.Dispose());
}
