namespace Quorvel.Engine.Storage;

/// <summary>Replaces a file in one step, so that whatever happens meanwhile, it holds either the old contents or the new.</summary>
public static class AtomicFile
{
    /// <summary>With <paramref name="waitForDisk"/> the promise also holds through a power cut, at the cost of some milliseconds.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents, bool waitForDisk = true)
    {
        using (var draft = File.OpenHandle(DraftOf(path), FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(draft, contents, 0);
            if (waitForDisk)
            {
                RandomAccess.FlushToDisk(draft);
            }
        }

        File.Move(DraftOf(path), path, overwrite: true);
    }

    /// <summary>Where the new contents stand until they are complete.</summary>
    public static string DraftOf(string path) => path + ".tmp";
}
