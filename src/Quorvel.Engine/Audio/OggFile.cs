using Quorvel.Engine.Audio.Vorbis;

namespace Quorvel.Engine.Audio;

/// <summary>Reads Ogg Vorbis files. Whatever is wrong with one, the error names it.</summary>
internal static class OggFile
{
    // Two parts of a record are decoded at once when it is dropped; a decoder beyond these is let go after its file, as is one that
    // failed, whose tables a damaged file may have blown up.
    private const int KeptDecoders = 2;

    private static readonly Stack<VorbisDecoder> Decoders = new(KeptDecoders);

    public static (int SampleCount, int SampleRate) ReadFormat(string path) => WithDecoder(path, (decoder, file) =>
    {
        var (_, rate, length) = decoder.ReadFormat(file);
        return length > 0 ? (checked((int)length), rate) : throw new InvalidDataException("It holds no sound.");
    });

    /// <summary>Decodes to stereo: a mono file plays on both sides, and channels beyond the second are dropped.</summary>
    public static void Decode(string path, Span<PackedSample> samples)
    {
        var decoder = Rent();
        try
        {
            using var file = Open(path);
            var held = decoder.Decode(file, samples);
            if (held != samples.Length)
            {
                throw new InvalidDataException($"It holds {held} samples, not {samples.Length}.");
            }
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw Damage(path, error);
        }

        Return(decoder);
    }

    private static T WithDecoder<T>(string path, Func<VorbisDecoder, Microsoft.Win32.SafeHandles.SafeFileHandle, T> read)
    {
        var decoder = Rent();
        T result;
        try
        {
            using var file = Open(path);
            result = read(decoder, file);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw Damage(path, error);
        }

        Return(decoder);
        return result;
    }

    private static Microsoft.Win32.SafeHandles.SafeFileHandle Open(string path) => File.OpenHandle(path, options: FileOptions.SequentialScan);

    private static VorbisDecoder Rent()
    {
        lock (Decoders)
        {
            return Decoders.TryPop(out var decoder) ? decoder : new VorbisDecoder();
        }
    }

    private static void Return(VorbisDecoder decoder)
    {
        lock (Decoders)
        {
            if (Decoders.Count < KeptDecoders)
            {
                Decoders.Push(decoder);
            }
        }
    }

    private static InvalidDataException Damage(string path, Exception error) =>
        new($"The sound file {path} cannot be played. {error.Message}", error);
}
