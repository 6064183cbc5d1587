/*
 * Starts the mid-game save on services that pass through the canned backend and then Swap, and
 * drops the start-up requests so that a test sees its own traffic.
 */
namespace Quorvel.Game.Tests.Services;

/// <summary>A game half played, against a backend whose answers the test sets.</summary>
public abstract class CannedGame : IDisposable
{
    protected CannedGame()
    {
        Game = new GameDriver(new DriverOptions { Services = services => Swap(Server.Replace(services)) }).From(Saves.MidGame);
        Server.Requests.Clear();
    }

    protected CannedBackend Server { get; } = new();

    protected GameDriver Game { get; }

    public void Dispose()
    {
        // The game goes first, while its server still exists.
        Game.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual OnlineServices Swap(OnlineServices services) => services;
}
