using System.Runtime.InteropServices;

namespace Pelmarino.Desktop;

/// <summary>Tunes the allocators for a program that loads and frees whole pictures.</summary>
public static class Heaps
{
    static readonly TimeSpan TrimPeriod = TimeSpan.FromSeconds(1);
    static Timer? trimmer;

    const int TrimThreshold = -1,
        MapThreshold = -3,
        MostArenas = -8;

    /// <summary>Left alone, Linux's allocator learns to keep freed blocks of a backdrop's size, and the game seems to grow and grow.</summary>
    public static unsafe void ReturnLargeBlocksAtOnce()
    {
        if (Find("mallopt") is not { } export)
            return;
        var set = (delegate* unmanaged<int, int, int>)export;
        set(MapThreshold, 2 << 20);

        // That stops it learning when to trim, too: a software renderer's vertex buffers would be paged in anew at each draw.
        set(TrimThreshold, 8 << 20);

        // Each thread that decodes pictures would get a heap of its own, and keep that much of it.
        set(MostArenas, 1);

        // The pages freed in the middle of the heap stay with the game until it is told, which takes a millisecond.
        trimmer ??= new Timer(static _ => ReturnFreePages(), null, TrimPeriod, TrimPeriod);
    }

    /// <summary>Collects all garbage, and hands the free pages of both heaps back to the system.</summary>
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ReturnFreePages();
    }

    /// <summary>Hands the native heap's free pages back to the system. Any thread may call this.</summary>
    static unsafe void ReturnFreePages()
    {
        if (Find("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint? Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, function, out nint export)
            ? export
            : null;
}
