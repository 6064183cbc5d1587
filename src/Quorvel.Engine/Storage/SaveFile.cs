namespace Quorvel.Engine.Storage;

/// <summary>A <see cref="SaveDocument"/> on disk, with its backup. Writing never holds up a frame and never leaves half a file.</summary>
public sealed class SaveFile(string path)
{
    private const string DamagedMark = ".damaged-";

    // Only a real player's save is worth waiting for the disk.
    private readonly bool _waitForDisk = !Stage.IsRunning || Stage.Current.Options.IsRealTime;
    private readonly Lock _pendingLock = new();
    private readonly Lock _diskLock = new();
    private ReadOnlyMemory<byte> _pending;
    private bool _backupIsDue;
    private bool _writerIsRunning;

    public string FilePath => path;

    public string BackupPath => path + ".backup";

    /// <summary>
    /// The save; failing that its backup, which is restored; failing that an empty document. A file counts as damaged when it, or
    /// <paramref name="interpret"/>, throws an <see cref="InvalidDataException"/>, and is then kept under another name.
    /// </summary>
    public (SaveDocument Document, T Contents) Load<T>(Func<SaveDocument, T> interpret)
    {
        Flush();
        if (TryLoad(path, interpret) is { } saved)
        {
            return saved;
        }

        if (TryLoad(BackupPath, interpret) is { } backup)
        {
            Log.Warning("The save was restored from its backup.");
            Write(backup.Document, alsoBackup: false);
            return backup;
        }

        var empty = new SaveDocument();
        return (empty, interpret(empty));
    }

    /// <summary>Sends the document, as it is now, to the disk. Of several that wait for their turn, only the last is written.</summary>
    public void Write(SaveDocument document, bool alsoBackup)
    {
        var contents = document.ToUtf8();
        lock (_pendingLock)
        {
            _pending = contents;
            _backupIsDue |= alsoBackup;
            if (_writerIsRunning)
            {
                return;
            }

            _writerIsRunning = true;
        }

        Background.Run(Flush).Forget();
    }

    /// <summary>Returns when everything handed to <see cref="Write"/> is on the disk, or has failed and been logged.</summary>
    public void Flush()
    {
        lock (_diskLock)
        {
            while (TakePending() is ({ IsEmpty: false } contents, var alsoBackup))
            {
                Store(contents.Span, alsoBackup);
            }
        }
    }

    /// <summary>The files that exist of this save: itself, its backup, their drafts and damaged copies.</summary>
    public IEnumerable<string> ExistingFiles()
    {
        string[] current = [path, BackupPath];
        var damaged = current.SelectMany(file =>
            Directory.GetFiles(Path.GetDirectoryName(file)!, $"{Path.GetFileName(file)}{DamagedMark}*"));
        return current.Concat(current.Select(AtomicFile.DraftOf)).Where(File.Exists).Concat(damaged);
    }

    private static (SaveDocument Document, T Contents)? TryLoad<T>(string file, Func<SaveDocument, T> interpret)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            var document = SaveDocument.Read(file);
            return (document, interpret(document));
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            var keptAs = Enumerable.Range(1, int.MaxValue)
                .Select(number => $"{file}{DamagedMark}{number}")
                .First(name => !Path.Exists(name));
            File.Move(file, keptAs);
            Log.Warning($"{Path.GetFileName(file)} is unreadable and was kept as {Path.GetFileName(keptAs)}. {fault.Message}");
            return null;
        }
    }

    private (ReadOnlyMemory<byte> Contents, bool AlsoBackup) TakePending()
    {
        lock (_pendingLock)
        {
            var taken = (_pending, _backupIsDue);
            _writerIsRunning = !_pending.IsEmpty;
            (_pending, _backupIsDue) = (default, false);
            return taken;
        }
    }

    private void Store(ReadOnlySpan<byte> contents, bool alsoBackup)
    {
        try
        {
            AtomicFile.Write(path, contents, _waitForDisk);
            if (alsoBackup)
            {
                // From memory, so that damage to the save can never reach the backup.
                AtomicFile.Write(BackupPath, contents, _waitForDisk);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save could not be written; the earlier file stands. {fault.Message}");
        }
    }
}
