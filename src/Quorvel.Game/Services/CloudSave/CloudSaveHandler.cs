namespace Quorvel.Game.Services;

/// <summary>Keeps a copy of the save on the backend while the player is logged in. The copy with more play time wins.</summary>
public sealed partial class CloudSaveHandler(BackendClient backend, IAuthentication authentication, ISocialLogin social)
    : Singleton<CloudSaveHandler>
{
    public const string CloudFileName = "CloudSave";

    private CloudLink? _link;
    private bool _isUploading;
    private bool _uploadIsDue;

    /// <summary>How an upload went.</summary>
    public enum ServerMessage
    {
        Failed,
        Success,
        NoSaveExists,
    }

    /// <summary>One of the two copies of the save.</summary>
    public enum SaveType
    {
        Cloud,
        Local,
    }

    private static string CloudPath => Path.Combine(App.DataFolder, CloudFileName);

    /// <summary>Uploads the save in the background, if the player is logged in and the cloud copy is known not to be newer.</summary>
    public void SendSaveToCloudAsync()
    {
        if (_link is { IsCompared: true })
        {
            _uploadIsDue = true;
            UploadWhileDue().Forget();
        }
        else
        {
            GetSaveFromCloudAsync().Forget();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        File.Delete(CloudPath);
    }

    private static async Task<BackendRequest> Prepare(string operation) => new(await FirebaseController.Instance.GetToken(), operation);

    private async Task GetSaveFromCloudAsync()
    {
        if (_link is not { IsDownloading: false } link || !social.IsLoggedIn)
        {
            return;
        }

        link.IsDownloading = true;
        try
        {
            var request = await Prepare("loadCloudSave");
            Log.Info("Loading data");
            var cloudCopy = await backend.Get(request);
            if (_link == link)
            {
                Merge(cloudCopy, link);
            }
        }
        catch (BackendException)
        {
            Log.Info("Request failed");
        }
        finally
        {
            link.IsDownloading = false;
        }
    }

    private void Merge(string cloudCopy, CloudLink link)
    {
        // WIRE(GameDataHandler): compare and adopt
        link.IsCompared = cloudCopy.Length == 0 && _manualLogin;
    }

    // One at a time, each with the file as it is by then, so that an older copy never lands last.
    private async Task UploadWhileDue()
    {
        if (_isUploading)
        {
            return;
        }

        _isUploading = true;
        try
        {
            while (_uploadIsDue)
            {
                // The writes that one change of the state sets off all fall into this frame.
                await Wait.NextFrame;
                _uploadIsDue = false;
                await SaveToCloudAsync();
            }
        }
        finally
        {
            _isUploading = false;
        }
    }

    private Task<ServerMessage> SaveToCloudAsync() => Task.FromResult(ServerMessage.Failed);
}
