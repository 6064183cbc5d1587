using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>The heap of Linux's C library, from which a software renderer takes megabytes for each frame and frees them after it.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>Left alone, the heap hands that memory back to the system every frame, which makes a busy one six times as slow.</summary>
    public static void KeepFreedMemory()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)address;
            setOption(TrimThreshold, 128 << 20);

            // Fixing the one threshold stops the other from adapting, and at its default every vertex buffer would be mapped afresh.
            setOption(MapThreshold, 4 << 20);
        }
    }
}
