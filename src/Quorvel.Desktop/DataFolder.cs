using Quorvel.Game;

namespace Quorvel.Desktop;

/// <summary>The folder of the save, held for this process alone for as long as it runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockFileName = "quorvel.lock";

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock)
    {
        Path = path;
        _lock = heldLock;
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        QuorvelGame.Title);

    public string Path { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(path, System.IO.Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" cannot be written. {failure.Message}");
        }

        try
        {
            // The system drops the lock with the process, so a crash leaves nothing to clean up.
            var lockPath = System.IO.Path.Combine(path, LockFileName);
            return new DataFolder(path, File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Another copy of the game is already running on the data folder \"{path}\".");
        }
    }

    public void Dispose() => _lock.Dispose();
}
