/*
 * Decodes each .ogg file under the content folder with OggFile and with NVorbis, and compares the
 * two sample by sample. Files lists the paths relative to that folder, in sorted order, and the
 * test joins them to it again. Length and sample rate have to agree before the samples are looked
 * at.
 */
using System.Numerics;
using Quorvel.Engine.Audio;

namespace Quorvel.Composer.Tests;

public sealed class DecoderTests
{
    public static TheoryData<string> Files() =>
        [.. Directory.GetFiles(Repository.Content, "*.ogg", SearchOption.AllDirectories).Order().Select(path => Path.GetRelativePath(Repository.Content, path))];

    [Theory]
    [MemberData(nameof(Files))]
    public void EveryCommittedFileDecodesAsADecoderMadeElsewhereHearsItToWithinRounding(string file)
    {
        var path = Path.Combine(Repository.Content, file);
        using var reference = new NVorbis.VorbisReader(path);
        var (length, channels) = ((int)reference.TotalSamples, reference.Channels);
        var expected = new float[(length * channels) + (8192 * channels)];
        reference.ReadSamples(expected, 0, expected.Length);

        var decoded = new PackedSample[length];
        Assert.Equal((length, reference.SampleRate), OggFile.ReadFormat(path));
        OggFile.Decode(path, decoded);

        // One channel is heard on both sides: right is 0 for mono and 1 for stereo.
        var right = Math.Min(1, channels - 1);
        for (var i = 0; i < length; i++)
        {
            var heard = PackedSample.From(new Vector2(expected[i * channels], expected[(i * channels) + right]));
            // The reference is packed in the same way first, so the one step of leeway is in
            // packed units.
            if (Math.Abs(heard.Left - decoded[i].Left) > 1 || Math.Abs(heard.Right - decoded[i].Right) > 1)
            {
                Assert.Fail($"Sample {i} is {decoded[i]}, not {heard}.");
            }
        }
    }
}
