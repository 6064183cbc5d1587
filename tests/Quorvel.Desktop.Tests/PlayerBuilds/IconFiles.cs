using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Quorvel.Desktop.Tests.PlayerBuilds;

/// <summary>Reads the images out of the icon files of Windows and macOS, and the size of each as its header states it.</summary>
public static class IconFiles
{
    public record struct Image(string Name, int StatedSize, byte[] Bytes)
    {
        /// <summary>The width and height of the image itself, once decoded.</summary>
        public readonly (int Width, int Height) DecodedSize()
        {
            using var bitmap = SKBitmap.Decode(Bytes);
            Assert.NotNull(bitmap);
            return (bitmap.Width, bitmap.Height);
        }
    }

    public static List<Image> ReadWindowsIcon(byte[] file)
    {
        Assert.Equal([0, 0, 1, 0], file[..4]);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            var entry = file.AsSpan(6 + (16 * i), 16);
            var size = entry[0] == 0 ? 256 : entry[0];
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            return new Image($"{size}", size, file[offset..(offset + length)]);
        })];
    }

    /// <summary>The chunks of a macOS icon file, with the sizes that their types stand for.</summary>
    public static List<Image> ReadMacIcon(byte[] file)
    {
        Dictionary<string, int> sizes = new()
        {
            ["icp4"] = 16,
            ["icp5"] = 32,
            ["icp6"] = 64,
            ["ic07"] = 128,
            ["ic08"] = 256,
            ["ic09"] = 512,
            ["ic10"] = 1024,
            ["ic11"] = 32,
            ["ic12"] = 64,
            ["ic13"] = 256,
            ["ic14"] = 512,
        };
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var images = new List<Image>();
        for (var offset = 8; offset < file.Length;)
        {
            var type = Encoding.ASCII.GetString(file, offset, 4);
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset + 4));
            Assert.True(sizes.ContainsKey(type), $"The chunk type {type} is not one of an image.");
            images.Add(new Image(type, sizes[type], file[(offset + 8)..(offset + length)]));
            offset += length;
        }

        return images;
    }
}
