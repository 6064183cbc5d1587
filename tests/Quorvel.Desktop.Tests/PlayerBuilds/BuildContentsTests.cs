/*
 * Checks the files of each published build against its system, and then each zip against its
 * build. Systems feeds both tests with a system, the target name that NativeCode gives for it, and
 * the native files it must hold. PlayerBuilds finds the folders and zips, and its attributes skip
 * the tests when no folder of builds is set.
 */
using System.IO.Compression;

namespace Quorvel.Desktop.Tests.PlayerBuilds;

public sealed class BuildContentsTests
{
    /// <summary>
    /// The execute bits of owner, group and others, 0111 in octal.
    /// </summary>
    private const int ExecuteBits = 0b001_001_001;

    /// <summary>
    /// The launcher has to stay first in each list, since the zip test takes natives[0] as the
    /// program to check.
    /// </summary>
    private static readonly string[] LinuxNatives =
        ["Quorvel", "libcoreclr.so", "libSDL3.so", "libSkiaSharp.so", "libHarfBuzzSharp.so", "libe_sqlite3.so"];
    private static readonly string[] MacNatives =
        ["Quorvel", "libcoreclr.dylib", "libSDL3.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib", "libe_sqlite3.dylib"];

    public static TheoryData<string, string, string[]> Systems => new()
    {
        { "linux-x64", "elf-x64", LinuxNatives },
        { "linux-arm64", "elf-arm64", LinuxNatives },
        { "win-x64", "pe-x64", ["Quorvel.exe", "coreclr.dll", "SDL3.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll", "e_sqlite3.dll"] },
        { "osx-arm64", "macho-arm64", MacNatives },
        { "osx-x64", "macho-x64", MacNatives },
    };

    [PlayerBuildTheory]
    [MemberData(nameof(Systems))]
    public void EachBuildHoldsTheNativeCodeOfItsOwnSystemAndNoDebugFiles(string system, string target, string[] natives)
    {
        var (build, program) = PlayerBuilds.Of(system);

        Assert.All(natives, native => Assert.Contains(target, NativeCode.TargetsOf(Path.Combine(program, native))));
        // Files with only PE code are left out, because .NET assemblies are PE files on every
        // system. A file for several processors passes if the target is among them.
        var unixCode = Directory.EnumerateFiles(build, "*", SearchOption.AllDirectories)
            .Select(file => (File: Path.GetRelativePath(build, file), Targets: NativeCode.TargetsOf(file)))
            .Where(file => file.Targets.Any(code => !code.StartsWith("pe-", StringComparison.Ordinal)));
        Assert.All(unixCode, file => Assert.True(file.Targets.Contains(target), $"{file.File} is {string.Join(", ", file.Targets)}"));
        Assert.Empty(Directory.EnumerateFiles(build, "*.pdb", SearchOption.AllDirectories));
        Assert.True(File.Exists(Path.Combine(program, "content", "settings.json")), "The content is not beside the program.");
    }

    [PlayerBuildTheory]
    [MemberData(nameof(Systems))]
    public void EachZipHoldsItsWholeBuildAndKeepsItsProgramsRunnable(string system, string target, string[] natives)
    {
        var (build, program) = PlayerBuilds.Of(system);
        using var zip = ZipFile.OpenRead(PlayerBuilds.ZipOf(system));

        // A Mac zip holds the bundle itself, which unpacks as the application; the others hold the build's folder.
        var root = system.StartsWith("osx-", StringComparison.Ordinal) ? build : Path.GetDirectoryName(build)!;
        // The paths start with "Quorvel-linux-x64/" for that system, but with "Quorvel.app/" for a
        // Mac.
        var files = Directory.EnumerateFiles(build, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(root, file));
        // Entries with an empty name are folders. Both sides are sorted, so a missing or extra
        // file fails but the order in the zip does not matter.
        Assert.Equal(files.Order(), zip.Entries.Where(entry => entry.Name != "").Select(entry => entry.FullName).Order());
        if (!target.StartsWith("pe-", StringComparison.Ordinal))
        {
            var launcher = zip.GetEntry(Path.GetRelativePath(root, Path.Combine(program, natives[0])))!;
            // The upper 16 bits hold the Unix mode. All three execute bits must be set: 0755
            // passes, 0744 does not.
            Assert.Equal(ExecuteBits, (launcher.ExternalAttributes >> 16) & ExecuteBits);
        }
    }
}
