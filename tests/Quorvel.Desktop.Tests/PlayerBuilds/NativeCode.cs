using System.Buffers.Binary;

namespace Quorvel.Desktop.Tests.PlayerBuilds;

/// <summary>Reads from the header of a program or library which system's processor it is for.</summary>
public static class NativeCode
{
    /// <summary>The format and the processors of a native file, as "elf-x64", "pe-arm64", "macho-x64"; none for other files.</summary>
    public static IReadOnlySet<string> TargetsOf(string path)
    {
        var header = new byte[4096];
        using (var file = File.OpenRead(path))
        {
            header = header[..file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false)];
        }

        return header switch
        {
            [0x7F, (byte)'E', (byte)'L', (byte)'F', ..] =>
                Set("elf", ElfMachine(BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(18)))),
            [(byte)'M', (byte)'Z', ..] => Set("pe", PeMachine(header)),
            [0xCF, 0xFA, 0xED, 0xFE, ..] => Set("macho", MachMachine(BinaryPrimitives.ReadUInt32LittleEndian(header.AsSpan(4)))),
            [0xCA, 0xFE, 0xBA, 0xBE, ..] => FatMachines(header),
            _ => new HashSet<string>(),
        };
    }

    private static HashSet<string> Set(string format, string machine) => [$"{format}-{machine}"];

    private static string ElfMachine(ushort machine) => machine switch
    {
        0x3E => "x64",
        0xB7 => "arm64",
        _ => $"0x{machine:x}",
    };

    private static string PeMachine(byte[] header)
    {
        var peOffset = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(0x3C));
        var machine = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(peOffset + 4));
        return machine switch
        {
            0x8664 => "x64",
            0xAA64 => "arm64",
            0x14C => "x86",
            _ => $"0x{machine:x}",
        };
    }

    private static string MachMachine(uint cpuType) => cpuType switch
    {
        0x01000007 => "x64",
        0x0100000C => "arm64",
        _ => $"0x{cpuType:x}",
    };

    /// <summary>A universal Mach-O file holds one image for each processor, listed in big-endian order.</summary>
    private static HashSet<string> FatMachines(byte[] header)
    {
        var count = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4));
        var cpuTypes = Enumerable.Range(0, count).Select(i => BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(8 + (20 * i))));
        return [.. cpuTypes.Select(cpuType => "macho-" + MachMachine(cpuType))];
    }
}
