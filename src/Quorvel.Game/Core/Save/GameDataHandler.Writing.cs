namespace Quorvel.Game.Core;

// How a change reaches the file, the backup, the play time and the cloud.
public sealed partial class GameDataHandler
{
    private const double SecondsBetweenCloudPushes = 5;

    private double _thisSessionSavedPlaytime;
    private double _saveSentThisSessionTime;
    private int _openWrites;
    private bool _fileIsDue;
    private bool _backupIsDue;
    private bool _cloudPushIsDue;

    /// <summary>What a key's write brings with it.</summary>
    [Flags]
    private enum Also
    {
        Nothing = 0,
        PlayTime = 1,
        Backup = 2,
    }

    /// <summary>The seconds played on the game's clock, over all runs. Between two saves, the one with more wins.</summary>
    public float GetTotalPlayTime() => (float)(_state.TotalPlaytime + Time.Elapsed - _thisSessionSavedPlaytime);

    /// <summary>
    /// Until the result is disposed, changes are held back, and then reach the file together. So a crash cannot take the price of a
    /// purchase and leave out the goods.
    /// </summary>
    public OneWrite AsOneWrite() => new(this);

    private static bool AddOnce<T>(List<T> list, T item)
    {
        if (list.Contains(item))
        {
            return false;
        }

        list.Add(item);
        return true;
    }

    private void Write<T>(string key, T value, Also also = Also.Nothing)
    {
        using var write = AsOneWrite();
        Document.Set(key, value);
        _fileIsDue = true;
        _backupIsDue |= also.HasFlag(Also.Backup);
        if (also.HasFlag(Also.PlayTime))
        {
            SaveTotalPlaytime();
        }
    }

    private void SaveTotalPlaytime()
    {
        _state.TotalPlaytime = GetTotalPlayTime();
        _thisSessionSavedPlaytime = Time.Elapsed;
        SavePlayTimeToFile();
        if (_thisSessionSavedPlaytime - _saveSentThisSessionTime > SecondsBetweenCloudPushes)
        {
            _saveSentThisSessionTime = _thisSessionSavedPlaytime;
            _cloudPushIsDue = true;
        }
    }

    private void CloseWrite()
    {
        if (--_openWrites > 0)
        {
            return;
        }

        var (file, backup, cloud) = (_fileIsDue, _backupIsDue, _cloudPushIsDue);
        _fileIsDue = _backupIsDue = _cloudPushIsDue = false;

        // Whatever is saved while the game closes must not bring a wiped save back.
        if (_markedForReset)
        {
            return;
        }

        if (file)
        {
            Disk.Write(Document, backup);
            if (IsDestroyed)
            {
                Disk.Flush();
            }
        }

        if (cloud)
        {
            CloudSaveHandler.Instance.SendSaveToCloudAsync();
        }
    }

    /// <summary>A span of changes that reach the file together; see <see cref="AsOneWrite"/>.</summary>
    public readonly ref struct OneWrite
    {
        private readonly GameDataHandler _handler;

        internal OneWrite(GameDataHandler handler)
        {
            _handler = handler;
            handler._openWrites++;
        }

        public void Dispose() => _handler.CloseWrite();
    }
}
