using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Quorvel.Desktop.Tests;

/// <summary>A program that a test has started, with the lines that it prints. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    // Only a failing test waits this long.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan NudgeInterval = TimeSpan.FromSeconds(1.5);

    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly Process _process = new();

    /// <summary>A variable of the <paramref name="environment"/> without a value is taken away.</summary>
    public ChildProcess(string program, IEnumerable<string> arguments, params IEnumerable<(string Name, string? Value)> environment)
    {
        _process.StartInfo = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        _process.StartInfo.WorkingDirectory = Path.GetTempPath();
        foreach (var (name, value) in environment)
        {
            _process.StartInfo.Environment[name] = value;
        }

        _process.OutputDataReceived += CollectIn(_output);
        _process.ErrorDataReceived += CollectIn(_errors);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Output => _output;

    public IReadOnlyCollection<string> Errors => _errors;

    public bool HasExited => _process.HasExited;

    public int Id => _process.Id;

    /// <summary>Waits for something that the program brings about, and repeats the <paramref name="nudge"/> until it has.</summary>
    public void WaitUntil(Func<bool> condition, Action? nudge = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var (waited, nextNudge) = (Stopwatch.StartNew(), TimeSpan.Zero);
        for (var isOver = false; !condition(); Thread.Sleep(PollInterval))
        {
            if (isOver)
            {
                Assert.Fail(Lines($"Waited in vain for {what}"));
            }

            isOver = HasExited || waited.Elapsed > Patience;
            if (!isOver && waited.Elapsed >= nextNudge)
            {
                nudge?.Invoke();
                nextNudge = waited.Elapsed + NudgeInterval;
            }
        }
    }

    /// <returns>The exit code, once every line has been read.</returns>
    public int WaitForExit()
    {
        // The lines are gathered only on failure: until the second wait, they may still be arriving.
        if (!_process.WaitForExit(Patience))
        {
            Assert.Fail(Lines("The program did not end."));
        }

        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Asks the program to end, as the system does when the player logs out.</summary>
    public int Terminate()
    {
        Signal("TERM");
        return WaitForExit();
    }

    public void WhileFrozen(Action action)
    {
        Signal("STOP");
        action();
        Signal("CONT");
    }

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private static DataReceivedEventHandler CollectIn(ConcurrentQueue<string> lines) => (_, line) =>
    {
        if (line.Data is not null)
        {
            lines.Enqueue(line.Data);
        }
    };

    // A snapshot of each queue, as lines may still be arriving while the message is put together.
    private string Lines(string heading) => string.Join('\n', [heading, .. _output.ToArray(), .. _errors.ToArray()]);

    private void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -s {name} {_process.Id}"]);
        Assert.Equal(0, kill.WaitForExit());
    }
}
