/*
 * Decodes a short mono sound file straight into a buffer, to check that repeated decoding costs
 * hardly any memory and that a damaged file is reported by name. Damaged copies go to a temporary
 * folder that is deleted after each test.
 */
using Quorvel.Engine.Audio;

namespace Quorvel.Engine.Tests.Audio;

public sealed class DecodingTests : IDisposable
{
    private static readonly string Tone = Path.Combine(AppContext.BaseDirectory, "Audio", "mono-22050.ogg");

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void DecodingAFileOnceMoreAllocatesNextToNothing()
    {
        var samples = new PackedSample[11025];
        // This first decode keeps one-time allocations out of the measured runs.
        OggFile.Decode(Tone, samples);

        Assert.InRange(Garbage.BytesOf(() => OggFile.Decode(Tone, samples)), 0, 256);
        Assert.InRange(Garbage.BytesOf(() => OggFile.ReadFormat(Tone)), 0, 256);
    }

    [Theory]
    [InlineData(40)]
    [InlineData(2000)]
    public void AFileWithADamagedByteIsNamed(int at)
    {
        var bytes = File.ReadAllBytes(Tone);
        // An exclusive or with a value other than zero changes the byte whatever it held, so the
        // copy surely differs.
        bytes[at] ^= 0x5A;
        var path = Path.Combine(_folder, "flipped.ogg");
        File.WriteAllBytes(path, bytes);

        var failure = Assert.Throws<InvalidDataException>(() => OggFile.Decode(path, new PackedSample[11025]));

        Assert.Contains("flipped.ogg", failure.Message);
        Assert.Contains("damaged", failure.Message);
    }
}
