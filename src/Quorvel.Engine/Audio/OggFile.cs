namespace Quorvel.Engine.Audio;

/// <summary>Reads Ogg Vorbis files. Whatever is wrong with one, the error names it.</summary>
internal static class OggFile
{
    public static (int SampleCount, int SampleRate) ReadFormat(string path)
    {
        using var reader = Open(path, out var file);
        using (file)
        {
            return Guarded(path, () => reader.TotalSamples > 0
                ? (checked((int)reader.TotalSamples), reader.SampleRate)
                : throw new InvalidDataException("It holds no sound."));
        }
    }

    /// <summary>Decodes to stereo: a mono file plays on both sides, and channels beyond the second are dropped.</summary>
    public static void Decode(string path, Span<PackedSample> samples)
    {
        using var reader = Open(path, out var file);
        using (file)
        {
            try
            {
                DecodeInto(reader, samples);
            }
            catch (Exception error) when (error is not OutOfMemoryException and not InvalidDataException)
            {
                throw Damage(path, error);
            }
            catch (InvalidDataException error)
            {
                throw Damage(path, error);
            }
        }
    }

    private static void DecodeInto(NVorbis.VorbisReader reader, Span<PackedSample> samples)
    {
        var channels = reader.Channels;
        var right = Math.Min(1, channels - 1);
        var block = new float[4096 * channels];
        var decoded = 0;
        for (int read; (read = reader.ReadSamples(block, 0, block.Length)) > 0;)
        {
            for (var i = 0; i < read; i += channels, decoded++)
            {
                if (decoded < samples.Length)
                {
                    samples[decoded] = PackedSample.From(new Vector2(block[i], block[i + right]));
                }
            }
        }

        // For a few files in a hundred the decoder runs on into the padding of the last block, past the length that the file states.
        var held = Math.Min(decoded, reader.TotalSamples);
        if (held != samples.Length)
        {
            throw new InvalidDataException($"It holds {held} samples, not {samples.Length}.");
        }
    }

    private static NVorbis.VorbisReader Open(string path, out FileStream file)
    {
        file = null!;
        try
        {
            file = File.OpenRead(path);
            return new NVorbis.VorbisReader(file, closeOnDispose: false);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            file?.Dispose();
            throw Damage(path, error);
        }
    }

    private static T Guarded<T>(string path, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw Damage(path, error);
        }
    }

    // The decoder reports damage through many kinds of exception, index and null errors among them.
    private static InvalidDataException Damage(string path, Exception error) =>
        new($"The sound file {path} cannot be played. {error.Message}", error);
}
