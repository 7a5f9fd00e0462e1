using System.Runtime.InteropServices;

namespace Pelmarino.Desktop;

/// <summary>Tunes the C library's allocator for a program that loads and frees whole pictures.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1,
        MapThreshold = -3;

    /// <summary>Left alone, Linux's allocator learns to keep freed blocks of a backdrop's size, and the game seems to grow and grow.</summary>
    public static unsafe void ReturnLargeBlocksAtOnce()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out nint export)
        )
            return;
        var set = (delegate* unmanaged<int, int, int>)export;
        set(MapThreshold, 2 << 20);

        // That stops it learning when to trim, too: a software renderer's vertex buffers would be paged in anew at each draw.
        set(TrimThreshold, 8 << 20);
    }
}
