using System.Buffers.Binary;
using System.Text;

namespace Quorvel.Icons;

/// <summary>Writes a macOS icon file: a list of typed chunks, each a PNG of one size, with big-endian lengths.</summary>
internal static class MacIcon
{
    private const int ChunkHeaderSize = 8;

    /// <summary>Each chunk type and the size of its image in pixels; the last five are the double-density ones.</summary>
    public static readonly (string Type, int Size)[] Chunks =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    public static byte[] Write(IconDrawing drawing)
    {
        var images = Chunks.Select(chunk => (chunk.Type, Png: drawing.Png(chunk.Size))).ToArray();
        var file = new byte[ChunkHeaderSize + images.Sum(image => ChunkHeaderSize + image.Png.Length)];
        var offset = WriteChunkHeader(file, 0, "icns", file.Length);
        foreach (var (type, png) in images)
        {
            offset = WriteChunkHeader(file, offset, type, ChunkHeaderSize + png.Length);
            png.CopyTo(file, offset);
            offset += png.Length;
        }

        return file;
    }

    private static int WriteChunkHeader(byte[] file, int offset, string type, int length)
    {
        Encoding.ASCII.GetBytes(type, file.AsSpan(offset));
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(offset + 4), (uint)length);
        return offset + ChunkHeaderSize;
    }
}
