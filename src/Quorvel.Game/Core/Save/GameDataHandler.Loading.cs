namespace Quorvel.Game.Core;

// Loading the save and a cloud copy, and wiping them.
public sealed partial class GameDataHandler
{
    public const string SaveFileName = "save.json";

    /// <summary>The file in the data folder that the cloud copy passes through.</summary>
    public const string CloudFileName = "CloudSave";

    private SaveFile? _file;
    private SaveDocument? _document;
    private bool _markedForReset;

    private SaveFile Disk => _file ??= new SaveFile(Path.Combine(App.DataFolder, SaveFileName));

    // A write before the load would replace the player's save with an empty one.
    private SaveDocument Document => _document ?? throw new InvalidOperationException("The save has not been loaded yet.");

    public void Initialize()
    {
        using var write = AsOneWrite();
        LoadSavedData();
        CheckStartingItemsSaved();
        CleanGigDatas();
        SetStartupFame();
    }

    /// <summary>Loads the save, or its backup when the save is missing or unreadable.</summary>
    public void LoadSavedData()
    {
        (_document, _state) = Disk.Load(document => SavedState.Read(document, _state));
        ApplyLanguage();
        if (!Document.KeyExists(SaveKeys.PromoPackage))
        {
            StartPromoPackageWait(Time.Now.AddHours(-PromoPackCooldown));
        }
    }

    /// <summary>Takes the state from another save, such as the cloud copy. False, with nothing changed, if it is unreadable.</summary>
    public bool LoadSavedDataFromFile(string path, bool overwritelocal)
    {
        if (ReadOtherSave(path) is not var (document, state))
        {
            return false;
        }

        using var write = AsOneWrite();
        state.RatingAsked = _state.RatingAsked;
        _state = state;
        ApplyLanguage();
        if (!document.KeyExists(SaveKeys.PromoPackage))
        {
            SetPromoPackageOpened();
        }

        if (overwritelocal)
        {
            SaveAllData();
        }

        // These two hold their own copies, and would write the old ones back over what was just loaded.
        RecordBagSetup.Instance.LoadBags();
        QuestManager.Instance.ReloadSavedQuests();
        return true;
    }

    /// <summary>The text of the save file, with every write so far.</summary>
    public string GetRawSaveText() => Document.ToText();

    /// <summary>Quits the game and deletes the save, so that the next start is a first one.</summary>
    public void ResetSaveData()
    {
        _markedForReset = true;

        // Left logged in, the next start would fetch the cloud copy and undo the reset.
        CloudSaveHandler.Instance.LogoutOfFacebook();
        App.Quit();
    }

    protected override void OnDestroy()
    {
        _file?.Flush();
        if (!_markedForReset)
        {
            return;
        }

        // The data folder is the player's choice, and may hold files that are not ours.
        var cloudCopy = new SaveFile(Path.Combine(App.DataFolder, CloudFileName));
        foreach (var file in Disk.ExistingFiles().Concat(cloudCopy.ExistingFiles()))
        {
            Log.Warning(file);
            File.Delete(file);
        }
    }

    private (SaveDocument Document, SavedState State)? ReadOtherSave(string path)
    {
        if (!File.Exists(path))
        {
            Log.Info("no such savefile");
            return null;
        }

        try
        {
            var document = SaveDocument.Read(path);
            return (document, SavedState.Read(document, _state));
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            Log.Warning($"{Path.GetFileName(path)} is unreadable, so the local save stays. {fault.Message}");
            return null;
        }
    }

    private void ApplyLanguage()
    {
        if (LanguageSetting != Language.Default)
        {
            LocalizationHelper.ChangeLanguage(LanguageSetting);
        }
    }

    private void CheckStartingItemsSaved()
    {
        foreach (var start in StartingItems.Instance.StartingRecords)
        {
            var id = start.Record.RecordID;
            AddOnce(PlayerData.RecordIDs, id);
            if (FindUpgradeData(id) is null)
            {
                _state.UpgradeDatas.Add(new UpgradeData { RecordID = id, Level = start.UpgradeData.Level, OwnedCopies = 1 });
            }
        }
    }

    private void CleanGigDatas()
    {
        _state.GigDatas.RemoveAll(gig => gig.GigId >= GigData.FirstDiscardedGigId);
        SaveGigsData();
    }
}
