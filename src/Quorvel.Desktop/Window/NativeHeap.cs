using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>The heap of Linux's C library, from which a software renderer takes megabytes for each frame and frees them after it.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaLimit = -8;

    // The heap's own starting point: a block of 256×128 pixels and up.
    private const int MappedFrom = 128 << 10;

    // The main thread's and one that all others share: the fullest gig's frames take no longer for it.
    private const int Arenas = 2;

    /// <summary>
    /// Left alone, the heap gives each thread that allocates an arena of its own, up to eight for each processor, and each keeps the
    /// memory freed in it, scattered between what is still in use, for that thread alone.
    /// </summary>
    public static void ShareArenas()
    {
        if (Find("mallopt") is { } address)
        {
            ((delegate* unmanaged[Cdecl]<int, int, int>)address)(ArenaLimit, Arenas);
        }
    }

    /// <summary>Left alone, the heap hands that memory back to the system every frame, which makes a busy one six times as slow.</summary>
    public static void KeepFreedMemory()
    {
        if (Find("mallopt") is { } address)
        {
            var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)address;
            setOption(TrimThreshold, 128 << 20);

            // Fixing the one threshold stops the other from adapting. Kept low, a scene's pictures and textures each get a mapping
            // of their own, which goes back to the system the moment it is freed: in the heap, they would leave gaps that the next
            // scene's fill only in part, and that stay resident. The frames of the fullest gig take no longer for it.
            setOption(MapThreshold, MappedFrom);
        }
    }

    /// <summary>
    /// Hands back to the system what the heap holds free, the gaps between live blocks too. Kept, the memory of one scene would
    /// stay beside the next one's, and each visit would leave the heap more scattered than the last.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (Find("malloc_trim") is { } address)
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)address)(0);
        }
    }

    private static nint? Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var address) ? address : null;
}
