using System.Text;

namespace Quorvel.Game.Services;

/// <summary>Keeps a copy of the save on the backend while the player is logged in. The copy with more play time wins.</summary>
public sealed partial class CloudSaveHandler(BackendClient backend, IAuthentication authentication, ISocialLogin social)
    : Singleton<CloudSaveHandler>
{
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

    private static string CloudPath => Path.Combine(App.DataFolder, GameDataHandler.CloudFileName);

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

    private static void WriteCloudFile(string text) => AtomicFile.Write(CloudPath, Encoding.UTF8.GetBytes(text), waitForDisk: false);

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
                if (_link is { IsCompared: true } link)
                {
                    await SaveToCloudAsync(link);
                }
            }
        }
        finally
        {
            _isUploading = false;
        }
    }

    private async Task<ServerMessage> SaveToCloudAsync(CloudLink link)
    {
        Log.Info("Start send local save to cloud");
        try
        {
            var text = Save.GetRawSaveText();
            WriteCloudFile(text);
            var request = await Prepare("saveCloudSave");
            if (_link != link)
            {
                return ServerMessage.Failed;
            }

            Log.Info("SendingData");
            await backend.PostForm(request, "saveData", text);
            Log.Info("Form uploaded successfully");
            return ServerMessage.Success;
        }
        catch (Exception failure) when (failure is BackendException or IOException)
        {
            Log.Info($"Request failed with {failure.Message}");
            return ServerMessage.Failed;
        }
    }
}
