namespace Quorvel.Engine.Storage;

/// <summary>Replaces a file in one step, so that whatever happens meanwhile, it holds either the old contents or the new.</summary>
public static class AtomicFile
{
    /// <summary>With <paramref name="waitForDisk"/> the promise also holds through a power cut, at the cost of some milliseconds.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents, bool waitForDisk = true)
    {
        using (var draft = PrivateFiles.Open(DraftOf(path), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            draft.Write(contents);
            if (waitForDisk)
            {
                draft.Flush(flushToDisk: true);
            }
        }

        File.Move(DraftOf(path), path, overwrite: true);
    }

    /// <summary>Where the new contents stand until they are complete.</summary>
    public static string DraftOf(string path) => path + ".tmp";
}
