using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Quorvel.Engine.Storage;

/// <summary>
/// The data folder holds the save and every local account's cloud copy, so on Unix what the game creates there is for the user
/// alone: folders 0700, files 0600. Windows gives a user's own folders that protection already.
/// </summary>
public static class PrivateFiles
{
    public const UnixFileMode UserOnlyFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    public const UnixFileMode UserOnlyFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder and any missing above it for the user alone. A folder that is there already keeps its mode.</summary>
    public static DirectoryInfo CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return Directory.CreateDirectory(path);
        }

        // One by one, because the system gives the mode only to the last of the folders that it creates in one go.
        var missing = new Stack<string>();
        for (var folder = Path.GetFullPath(path); !Directory.Exists(folder); folder = Path.GetDirectoryName(folder)!)
        {
            missing.Push(folder);
        }

        while (missing.TryPop(out var folder))
        {
            Directory.CreateDirectory(folder, UserOnlyFolder);
        }

        return new DirectoryInfo(Path.GetFullPath(path));
    }

    /// <summary>Opens a file of the game's that only the user may read, whether it is new or was made by an earlier version.</summary>
    public static FileStream Open(
        string path, FileMode mode, FileAccess access, FileShare share = FileShare.Read, FileOptions options = FileOptions.None, int bufferSize = 4096)
    {
        var settings = new FileStreamOptions { Mode = mode, Access = access, Share = share, Options = options, BufferSize = bufferSize };
        if (OperatingSystem.IsWindows() || access == FileAccess.Read)
        {
            return new FileStream(path, settings);
        }

        settings.UnixCreateMode = UserOnlyFile;
        var stream = new FileStream(path, settings);
        if (IsOwnFile(path))
        {
            Tighten(path, stream.SafeFileHandle);
        }
        return stream;
    }

    /// <summary>Makes a file of the game's that something else creates or has created for the user alone, if it is there.</summary>
    public static void Restrict(string path)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path) && IsOwnFile(path))
        {
            Tighten(path, handle: null);
        }
    }

    /// <summary>Creates an empty file for the user alone if there is none, so that whatever fills it later keeps that mode.</summary>
    public static void Prepare(string path)
    {
        using var _ = Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite);
    }

    // A link may lead anywhere, even to a device; only a plain file in the folder is the game's.
    private static bool IsOwnFile(string path) => new FileInfo(path).LinkTarget is null;

    // A file system without modes, such as a memory stick's, refuses them; the file is no less usable.
    [UnsupportedOSPlatform("windows")]
    private static void Tighten(string path, SafeFileHandle? handle)
    {
        try
        {
            if (handle is null)
            {
                File.SetUnixFileMode(path, UserOnlyFile);
            }
            else
            {
                File.SetUnixFileMode(handle, UserOnlyFile);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(path)} could not be made private: {failure.Message}");
        }
    }
}
