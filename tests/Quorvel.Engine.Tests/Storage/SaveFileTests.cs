/*
 * Checks that a save file is whole at any moment and survives failed writes, a lost file and
 * damaged files. Each document carries a count, so reading the file back tells which write it came
 * from. Write hands the work to another thread, while Flush and Load bring it to an end before the
 * test looks at the result.
 */
using Quorvel.Engine.Storage;

namespace Quorvel.Engine.Tests.Storage;

// Without a stage the writes go to another thread, as they do in the real game.
public sealed class SaveFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quorvel-save-").FullName;
    private readonly List<LogEntry> _log = [];
    private readonly SaveFile _file;

    public SaveFileTests()
    {
        _file = new SaveFile(Path.Combine(_folder, "save.json"));
        Log.Written += _log.Add;
    }

    public void Dispose()
    {
        Log.Written -= _log.Add;
        // A write still under way would need the folder, so it must end before the folder is
        // deleted.
        _file.Flush();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void AtAnyMomentTheFileIsWholeAndInTheEndItIsTheLatest()
    {
        // The file has to exist before the first read in the loop.
        Write(0);
        _file.Flush();

        var seen = 0;
        var written = 0;
        while (seen < 200 && written < 100_000)
        {
            Write(++written);
            var now = SaveDocument.Read(_file.FilePath).Get("Count", -1);
            // The reader races the writer and may find an older count, but never one older than it
            // has already seen. The loop ends once it has seen 200, or after 100,000 writes.
            Assert.InRange(now, seen, written);
            seen = now;
        }

        Assert.Equal(written, Load());
        Assert.Equal(written, SaveDocument.Read(_file.BackupPath).Get("Count", -1));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheEarlierFile()
    {
        Write(1);
        _file.Flush();
        // A folder where the draft file should go makes the write fail before the real file is
        // touched.
        var obstacle = Directory.CreateDirectory(AtomicFile.DraftOf(_file.FilePath));

        Write(2);
        Assert.Equal(1, Load());
        Assert.Equal(LogLevel.Error, Assert.Single(_log).Level);

        obstacle.Delete();
        Write(3);
        Assert.Equal(3, Load());
    }

    [Fact]
    public void AMissingFileComesBackFromItsBackup()
    {
        Write(1);
        Write(2);
        _file.Flush();
        // Only the main file gets 3, so a result of 2 proves that the backup was read.
        Write(3, alsoBackup: false);
        _file.Flush();
        File.Delete(_file.FilePath);

        Assert.Equal(2, Load());
        _file.Flush();
        Assert.True(File.Exists(_file.FilePath));
    }

    /// <summary>
    /// Neither file can be used: one holds an array instead of an object, the other a null for the
    /// count. The damaged file from an earlier time must not be overwritten when these two are set
    /// aside. Comparing sorted contents leaves their new names open.
    /// </summary>
    [Fact]
    public void TwoDamagedFilesAreBothKeptAndTheGameStartsFresh()
    {
        File.WriteAllText(_file.FilePath + ".damaged-1", "earlier");
        File.WriteAllText(_file.FilePath, "[1]");
        File.WriteAllText(_file.BackupPath, """{ "Count": null }""");

        Assert.Equal(-1, Load());
        Assert.Equal(
            ["[1]", "earlier", """{ "Count": null }"""],
            _file.ExistingFiles().Select(File.ReadAllText).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The -1 stands for no count at all, as the tests write only counts from 0 up.
    /// </summary>
    private int Load() => _file.Load(document => document.Get("Count", -1)).Contents;

    private void Write(int count, bool alsoBackup = true)
    {
        var document = new SaveDocument();
        // The padding makes writing take longer, so a half-written file would be more likely to be
        // caught.
        document.Set("Padding", new string('x', 10_000));
        document.Set("Count", count);
        _file.Write(document, alsoBackup);
    }
}
