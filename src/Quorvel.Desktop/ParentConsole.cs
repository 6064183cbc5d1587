using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which starts without a console: this joins the console of the command line
/// that started it, if there is one, so that the log, --help and --version show there.
/// </summary>
internal static partial class ParentConsole
{
    private const uint AttachParentProcess = unchecked((uint)-1);
    private const uint StandardOutput = unchecked((uint)-11);

    public static void Attach()
    {
        // Output that already goes somewhere, such as a pipe or a file, stays there.
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardOutput) is 0 or -1)
        {
            AttachConsole(AttachParentProcess);
        }
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    private static partial nint GetStdHandle(uint standardHandle);
}
