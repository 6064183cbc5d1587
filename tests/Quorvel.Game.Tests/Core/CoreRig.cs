namespace Quorvel.Game.Tests.Core;

/// <summary>The real game, started on a save of the test's choosing; by default that of a player just out of the tutorial.</summary>
public abstract class CoreRig : IDisposable
{
    protected const string PastTutorial = """ "Tutorial02": ["Complete"], "GDPRAccepted": true, "RatingAsked": true """;

    private readonly string _folder = Directory.CreateTempSubdirectory("quorvel-core-").FullName;
    private GameDriver? _game;

    protected static Catalogue Content => MasterCatalog.Instance.Content;

    protected GameDriver Game => _game ?? throw new InvalidOperationException("The game has not been started.");

    protected string SavePath => InFolder(GameDataHandler.SaveFileName);

    protected string BackupPath => SavePath + ".backup";

    protected IEnumerable<string> LogLines => Game.LogEntries.Select(entry => entry.Message);

    public void Dispose()
    {
        _game?.Dispose();
        Directory.Delete(_folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static string SaveWith(string keys) => $"{{ {PastTutorial}, {keys} }}";

    protected static RecordDefinition NotOwned(RecordRarity rarity) =>
        RecordBank.Instance.GetRecordsByRarity(rarity).Except(Save.OwnedRecords()).First();

    protected string InFolder(string file) => Path.Combine(_folder, file);

    /// <summary>Starts on a save past the tutorial that also holds these keys.</summary>
    protected void Start(string keys = "\"Playtime\": 0")
    {
        File.WriteAllText(SavePath, SaveWith(keys));
        Restart();
    }

    /// <summary>Starts on whatever the data folder holds.</summary>
    protected void Restart()
    {
        Stop();
        _game = new GameDriver(new DriverOptions { DataFolder = _folder });
        _game.RunUntil(() => InitBool.Instance.quorvelInitialized);
    }

    protected void Stop()
    {
        _game?.Dispose();
        _game = null;
    }
}
