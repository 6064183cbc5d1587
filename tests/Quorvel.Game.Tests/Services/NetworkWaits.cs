using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quorvel.Game.Tests.Services;

/// <summary>Waits for other threads in real time. The game's clock stands still meanwhile, so a slow machine sets off no retry.</summary>
internal static class NetworkWaits
{
    public static void Await(this GameDriver game, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 60, $"Waited in vain for {what}");
            game.Step(0);
        }
    }

    public static T Await<T>(this GameDriver game, Task<T> task)
    {
        game.Await(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    public static int TimesLogged(this GameDriver game, string text) =>
        game.LogEntries.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal));
}
