using System.Buffers.Binary;

namespace Quorvel.Icons;

/// <summary>Writes a Windows icon file: a directory of images, each stored as a PNG.</summary>
internal static class WindowsIcon
{
    private const int HeaderSize = 6;
    private const int EntrySize = 16;
    private const ushort IconType = 1;

    /// <summary>The sizes that Explorer, the taskbar and the title bar ask for, up to the largest an icon file holds.</summary>
    public static readonly int[] Sizes = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    public static byte[] Write(IconDrawing drawing)
    {
        var images = Sizes.Select(drawing.Png).ToArray();
        var file = new byte[HeaderSize + (EntrySize * images.Length) + images.Sum(image => image.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], IconType);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)images.Length);

        var offset = HeaderSize + (EntrySize * images.Length);
        for (var i = 0; i < images.Length; i++)
        {
            var entry = span[(HeaderSize + (EntrySize * i))..];

            // A width or height of 256 is written as 0: the field is one byte.
            entry[0] = (byte)Sizes[i];
            entry[1] = (byte)Sizes[i];
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)images[i].Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            images[i].CopyTo(span[offset..]);
            offset += images[i].Length;
        }

        return file;
    }
}
