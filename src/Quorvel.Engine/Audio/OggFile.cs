namespace Quorvel.Engine.Audio;

/// <summary>Reads Ogg Vorbis files. Whatever is wrong with one, the error names it.</summary>
internal static class OggFile
{
    public static (int SampleCount, int SampleRate) ReadFormat(string path) =>
        Read(path, reader => reader.TotalSamples > 0
            ? (checked((int)reader.TotalSamples), reader.SampleRate)
            : throw new InvalidDataException("It holds no sound."));

    /// <summary>Decodes to stereo: a mono file plays on both sides, and channels beyond the second are dropped.</summary>
    public static PackedSample[] Decode(string path, int sampleCount) => Read(path, reader =>
    {
        var samples = new PackedSample[sampleCount];
        var channels = reader.Channels;
        var right = Math.Min(1, channels - 1);
        var block = new float[4096 * channels];
        var decoded = 0;
        for (int read; (read = reader.ReadSamples(block, 0, block.Length)) > 0;)
        {
            for (var i = 0; i < read; i += channels, decoded++)
            {
                if (decoded < sampleCount)
                {
                    samples[decoded] = PackedSample.From(new Vector2(block[i], block[i + right]));
                }
            }
        }

        // For a few files in a hundred the decoder runs on into the padding of the last block, past the length that the file states.
        var held = Math.Min(decoded, reader.TotalSamples);
        return held == sampleCount ? samples : throw new InvalidDataException($"It holds {held} samples, not {sampleCount}.");
    });

    private static T Read<T>(string path, Func<NVorbis.VorbisReader, T> read)
    {
        try
        {
            using var file = File.OpenRead(path);
            using var reader = new NVorbis.VorbisReader(file, closeOnDispose: false);
            return read(reader);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The decoder reports damage through many kinds of exception, index and null errors among them.
            throw new InvalidDataException($"The sound file {path} cannot be played. {error.Message}", error);
        }
    }
}
