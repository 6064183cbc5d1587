using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Quorvel.Desktop;

/// <summary>
/// Looking for a Wayland desktop where there is none, the Wayland library prints a line of its own before SDL goes on to X11, which
/// works. That line is kept off the console; what the library says once it is in use goes to the log.
/// </summary>
internal static unsafe class WaylandChatter
{
    private static bool _isLooking;

    /// <summary>Runs the search for a display with the library's lines held back.</summary>
    public static T WhileLooking<T>(Func<T> look)
    {
        if (NativeLibrary.TryLoad("libwayland-client.so.0", out var library) &&
            NativeLibrary.TryGetExport(library, "wl_log_set_handler_client", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, nint, void>, void>)setHandler)(&Write);
        }

        _isLooking = true;
        try
        {
            return look();
        }
        finally
        {
            _isLooking = false;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(byte* format, nint arguments)
    {
        if (_isLooking)
        {
            return;
        }

        const int Longest = 1024;
        var text = stackalloc byte[Longest];
        var length = Math.Clamp(vsnprintf(text, Longest, format, arguments), 0, Longest - 1);
        Log.Warning(Encoding.UTF8.GetString(text, length).TrimEnd());
    }

    [DllImport("libc", CallingConvention = CallingConvention.Cdecl)]
    private static extern int vsnprintf(byte* buffer, nuint size, byte* format, nint arguments);
}
