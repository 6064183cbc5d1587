namespace Quorvel.Engine.Audio;

/// <summary>A piece of sound. Making one is free: its file is decoded, off the main thread, when it is loaded or first played.</summary>
public sealed class AudioClip
{
    private readonly string? _path;
    private int _sampleCount;
    private int _sampleRate;
    private volatile SampleBlock? _block;
    private Task? _loading;
    private int _releases;

    /// <summary>A clip in an Ogg Vorbis file, named after it.</summary>
    public AudioClip(string path)
    {
        _path = path;
        Name = Path.GetFileNameWithoutExtension(path);
    }

    /// <summary>A clip of ready samples at the mixer's rate, left in X and right in Y.</summary>
    public AudioClip(string name, Vector2[] samples)
    {
        Name = name;
        _block = new SampleBlock(Array.ConvertAll(samples, PackedSample.From));
        (_sampleCount, _sampleRate) = (samples.Length, AudioEngine.SampleRate);
    }

    /// <summary>A clip whose format is known without opening its file. Decoding checks the claim.</summary>
    internal AudioClip(string path, int sampleCount, int sampleRate)
        : this(path) => (_sampleCount, _sampleRate) = (sampleCount, sampleRate);

    public string Name { get; }

    public int SampleCount => WithFormat()._sampleCount;

    public int SampleRate => WithFormat()._sampleRate;

    /// <summary>The length in seconds.</summary>
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>The samples, in an array that may be longer than the clip; none while the clip is not decoded.</summary>
    internal PackedSample[]? Samples => _block?.Samples;

    /// <summary>Whether the samples are in memory.</summary>
    public bool IsDecoded => _block is not null;

    /// <summary>Decodes the clip ahead of its use. Fails with an <see cref="InvalidDataException"/> that names a damaged file.</summary>
    public Task LoadAsync() => _block is not null || !AudioEngine.Current.Renders ? Task.CompletedTask : _loading ??= DecodeAsync();

    /// <summary>Like <see cref="LoadAsync"/>, but a damaged file is logged and stays silent.</summary>
    public async Task LoadOrReportAsync()
    {
        try
        {
            await LoadAsync();
        }
        catch (InvalidDataException damage)
        {
            Log.Error(damage.Message);
        }
    }

    /// <summary>
    /// Has the samples ready now, for a sound that is due: one still being decoded, or never asked for, is decoded on this
    /// thread. Played in real time, a part loaded a whole part ahead is long done; only a faster clock ever gets here.
    /// </summary>
    public void DecodeIfPending()
    {
        if (_block is not null || _path is null || !AudioEngine.Current.Renders || _loading is { IsFaulted: true } || !TryOpen())
        {
            return;
        }

        var block = Pool.Rent(SampleCount);
        try
        {
            OggFile.Decode(_path, block.Samples.AsSpan(0, SampleCount));
            _block = block;
        }
        catch (InvalidDataException damage)
        {
            Pool.Return(block, wasPlayable: false);
            Log.Error(damage.Message);
            _loading = Task.FromException(damage);
        }
    }

    /// <summary>
    /// Frees the decoded samples for the next clip to be decoded, once the mixer no longer reads them: what still plays of this clip
    /// falls silent. The clip stays usable, and is decoded again when it is next needed.
    /// </summary>
    public void Release()
    {
        if (_path is not null)
        {
            var block = _block;
            _block = null;
            _loading = null;
            _releases++;
            if (block is not null)
            {
                Pool.Return(block, wasPlayable: true);
            }
        }
    }

    /// <summary>Starts decoding, unless that has been tried. A damaged file is logged and stays silent.</summary>
    public void Preload()
    {
        // Unheard, nothing is decoded; but the format is read all the same, so that the first play costs what it does when heard.
        if (!AudioEngine.Current.Renders)
        {
            TryOpen();
        }
        else if (_loading is null && _block is null)
        {
            LoadOrReportAsync().Forget();
        }
    }

    /// <summary>Whether the clip's format can be read. If not, the damage is logged.</summary>
    internal bool TryOpen()
    {
        try
        {
            WithFormat();
            return true;
        }
        catch (InvalidDataException damage)
        {
            Log.Error(damage.Message);
            return false;
        }
    }

    private static SamplePool Pool => AudioEngine.Current.Samples;

    private async Task DecodeAsync()
    {
        // The stage that asked keeps the storage, even if it has ended by the time the decoding is done.
        var (releases, sampleCount, pool) = (_releases, SampleCount, Pool);
        var block = pool.Rent(sampleCount);
        try
        {
            await Background.Run(() => OggFile.Decode(_path!, block.Samples.AsSpan(0, sampleCount)));
        }
        catch (InvalidDataException)
        {
            pool.Return(block, wasPlayable: false);
            throw;
        }

        // Released meanwhile, or decoded on the spot because it was due: the mixer has never seen this block.
        if (releases == _releases && _block is null)
        {
            _block = block;
        }
        else
        {
            pool.Return(block, wasPlayable: false);
        }
    }

    private AudioClip WithFormat()
    {
        if (_sampleRate == 0)
        {
            (_sampleCount, _sampleRate) = OggFile.ReadFormat(_path!);
        }

        return this;
    }
}
