using Quorvel.Engine.Storage;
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

    /// <summary>
    /// Creates the folder for the user alone if it is not there. A folder that the player chose keeps its mode; the game's own
    /// folder, which earlier versions created readable by all, is closed to others.
    /// </summary>
    public static DataFolder Claim(string path)
    {
        try
        {
            var isDefault = System.IO.Path.GetFullPath(path) == System.IO.Path.GetFullPath(DefaultPath);
            path = PrivateFiles.CreateFolder(path).FullName;
            if (isDefault && !OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(path, PrivateFiles.UserOnlyFolder);
            }

            var probe = System.IO.Path.Combine(path, System.IO.Path.GetRandomFileName());
            PrivateFiles.Open(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, FileOptions.DeleteOnClose, bufferSize: 1).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" cannot be written. {failure.Message}");
        }

        try
        {
            // The system drops the lock with the process, so a crash leaves nothing to clean up.
            var lockPath = System.IO.Path.Combine(path, LockFileName);
            return new DataFolder(path, PrivateFiles.Open(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Another copy of the game is already running on the data folder \"{path}\".");
        }
    }

    public void Dispose() => _lock.Dispose();
}
