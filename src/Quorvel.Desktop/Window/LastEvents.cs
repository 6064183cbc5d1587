using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>
/// Destroying a window under X11, SDL first hides it and handles the events still queued. A window manager takes the frame around
/// the window away as it is hidden, and SDL, asking where a moved window now stands, may then name that frame: X11 answers with an
/// error, which ends the program. Nothing that the last events tell matters once the window goes, so they are dropped unread.
/// </summary>
internal static unsafe class LastEvents
{
    /// <summary>Runs the teardown of the window with the X11 events dropped, and hands them to SDL again afterwards.</summary>
    public static void DropWhile(Action teardown)
    {
        SDL_SetX11EventHook(&Drop, 0);
        try
        {
            teardown();
        }
        finally
        {
            SDL_SetX11EventHook(null, 0);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Drop(nint userData, nint xEvent) => false;
}
