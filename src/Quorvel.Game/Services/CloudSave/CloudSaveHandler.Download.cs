/*
 * Downloads the cloud copy and compares its playtime with that of the local save.
 * GetSaveFromCloudAsync allows one download at a time per link and passes the answer to Merge,
 * which either loads the cloud copy over the local save or uploads the local one. The link's
 * IsCompared turns true only when the comparison, and any loading it calls for, has succeeded.
 */
namespace Quorvel.Game.Services;

// Fetching the cloud copy and comparing it with the save.
public sealed partial class CloudSaveHandler
{
    public const string AdoptionNote = "The cloud copy has taken the save's place";

    /// <summary>
    /// Equal playtimes do not count as newer, so on a tie the local save stays and is uploaded.
    /// </summary>
    private static bool IsCloudNewer()
    {
        var (cloud, local) = (SaveDocument.Read(CloudPath).Get(SaveKeys.Playtime, 0f), Save.GetTotalPlayTime());
        Log.Info(FormattableString.Invariant($"Cloud Playtime: {cloud}, Local Playtime: {local}"));
        return cloud > local;
    }

    private static void OverwriteLocalFile()
    {
        if (!Save.LoadSavedDataFromFile(CloudPath, overwritelocal: true))
        {
            // Throwing here skips the rest of Merge, so IsCompared stays false and no upload
            // starts.
            throw new InvalidDataException();
        }

        Log.Info(AdoptionNote);
        TutorialControllerV3.Instance.ReloadScene();
    }

    private async Task GetSaveFromCloudAsync()
    {
        // Stops when there is no link, when its download is under way, or when nobody is logged
        // in. No await lies between this check and setting the flag.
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
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            Log.Error("[CloudSaveHandler] The cloud copy could not be read, so both copies stay as they are");
        }
        finally
        {
            // Cleared on the link that asked, even if a new login has replaced it meanwhile, so
            // the new link's own download keeps its flag.
            link.IsDownloading = false;
        }
    }

    private void Merge(string cloudCopy, CloudLink link)
    {
        var isNewer = false;
        if (cloudCopy.Length == 0)
        {
            Log.Info("The body is empty, so the local save is sent");
        }
        else
        {
            // Must come before IsCloudNewer, which reads the copy back from its file.
            WriteCloudFile(cloudCopy);
            isNewer = IsCloudNewer();
        }

        if (isNewer)
        {
            OverwriteLocalFile();
            link.IsCompared = true;
        }
        else
        {
            // Set before the upload starts, because the link's rule is that nothing is uploaded
            // until the copies have been compared.
            link.IsCompared = true;
            SendSaveToCloudAsync();
        }

        if (_manualLogin)
        {
            Tell(Localize(isNewer ? "Phrases/FBLoginSuccessAndCloudLoaded" : "Phrases/FacebookLoginSuccess")).Forget();
        }
    }
}
