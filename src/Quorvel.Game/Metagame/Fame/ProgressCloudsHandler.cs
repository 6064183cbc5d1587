namespace Quorvel.Game.Metagame;

/// <summary>The map's clouds, in the order in which fame opens them.</summary>
public sealed class ProgressCloudsHandler(ProgressCloudScript[] progressCloudScripts) : Singleton<ProgressCloudsHandler>
{
    public void InitializeClouds()
    {
        var requirements = GigSetupHandler.Instance.FameToUnlockClubs;
        if (requirements.Count < progressCloudScripts.Length)
        {
            throw new InvalidOperationException("Not enough fame requirements");
        }

        for (var step = 0; step < progressCloudScripts.Length; step++)
        {
            progressCloudScripts[step].InitializeCloud(requirements[step], step, opened: Save.GetUnlockedStep() >= step);
        }
    }

    /// <summary>The first cloud that is still closed, if any.</summary>
    public ProgressCloudScript? GetNextFameUnlock() => Array.Find(progressCloudScripts, cloud => !cloud.Opened);

    /// <summary>Opens a cloud whatever the player's fame, and without its story.</summary>
    public void OpenCloud(int index) => progressCloudScripts[index].Open(playAnimation: true);
}
