namespace Quorvel.Game.Tests.Services;

/// <summary>A game half played, against a backend whose answers the test sets.</summary>
public abstract class BackendRig : CityRig
{
    protected BackendRig()
    {
        Game.From(Saves.MidGame);
        Server.Requests.Clear();
    }

    protected CannedBackend Server { get; } = new();

    protected override DriverOptions Options => new() { Services = services => Swap(Server.Replace(services)) };

    public override void Dispose()
    {
        base.Dispose();
        Server.Dispose();
    }

    protected virtual OnlineServices Swap(OnlineServices services) => services;
}
