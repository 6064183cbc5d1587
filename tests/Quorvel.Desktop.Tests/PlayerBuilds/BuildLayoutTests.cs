/*
 * Looks inside the Windows program and the Mac bundles for what the system shows a player: icon,
 * version and, on Windows, the absence of a console. The expected version comes from the game's
 * own assembly, and IconFiles takes the icons apart so that each image's stated size can be
 * compared with its decoded one.
 */
using System.Buffers.Binary;
using System.Text;
using System.Xml.Linq;

namespace Quorvel.Desktop.Tests.PlayerBuilds;

public sealed class BuildLayoutTests
{
    private const ushort WindowsGuiSubsystem = 2;

    private static readonly string Version = typeof(GameWindow).Assembly.GetName().Version!.ToString(3);

    [PlayerBuildFact]
    public void TheWindowsProgramIsWindowedAndHoldsTheGamesIconAndVersion()
    {
        var program = File.ReadAllBytes(Path.Combine(PlayerBuilds.Of("win-x64").Program, "Quorvel.exe"));
        var icons = IconFiles.ReadWindowsIcon(File.ReadAllBytes(Path.Combine(PlayerBuilds.Folder!, "icons", "Quorvel.ico")));

        // The four bytes at 0x3C give the offset of the PE header.
        var header = BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(0x3C));
        // The signature takes 4 bytes and the file header 20. The subsystem is 68 bytes into the
        // optional header that follows.
        Assert.Equal(WindowsGuiSubsystem, BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(header + 24 + 68)));
        Assert.Contains(256, icons.Select(icon => icon.StatedSize));
        Assert.All(icons, icon =>
        {
            Assert.Equal((icon.StatedSize, icon.StatedSize), icon.DecodedSize());
            Assert.True(program.AsSpan().IndexOf(icon.Bytes) >= 0, $"The icon of {icon.Name} pixels is not in the program.");
        });
        // Version resources hold UTF-16 text, with the value after the key's closing null.
        Assert.True(program.AsSpan().IndexOf(Encoding.Unicode.GetBytes($"ProductVersion\0{Version}")) >= 0, "No version.");
    }

    [PlayerBuildTheory]
    [InlineData("osx-arm64")]
    [InlineData("osx-x64")]
    public void TheMacBundleNamesItsProgramIconAndVersion(string system)
    {
        var contents = Path.Combine(PlayerBuilds.Of(system).Build, "Quorvel.app", "Contents");

        // A property list's dict alternates keys and values, so chunks of two elements make the
        // pairs.
        var keys = XDocument.Load(Path.Combine(contents, "Info.plist")).Root!.Element("dict")!.Elements().Chunk(2)
            .ToDictionary(pair => pair[0].Value, pair => pair[1].Value);
        Assert.True(File.Exists(Path.Combine(contents, "MacOS", keys["CFBundleExecutable"])));
        Assert.Equal(Version, keys["CFBundleShortVersionString"]);
        var icons = IconFiles.ReadMacIcon(File.ReadAllBytes(Path.Combine(contents, "Resources", keys["CFBundleIconFile"])));
        Assert.Contains(1024, icons.Select(icon => icon.StatedSize));
        Assert.All(icons, icon => Assert.Equal((icon.StatedSize, icon.StatedSize), icon.DecodedSize()));
    }
}
