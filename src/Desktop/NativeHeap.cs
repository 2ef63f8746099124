using System.Runtime.InteropServices;

namespace Vantoro.Desktop;

/// <summary>Makes Linux's allocator hand freed pictures back to the system; by default each painting thread keeps them for itself.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>How long after a sweep the heap is trimmed: the card frees the textures let go only after its next frames.</summary>
    private static readonly TimeSpan AfterSweep = TimeSpan.FromSeconds(1);

    private static delegate* unmanaged<nuint, int> _trim;
    private static int _isTrimming;

    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThreshold, 128 * 1024);

        // Each arena keeps its own free blocks, and the painting threads leave a few megabytes free in each; two are enough
        // for the few threads that allocate at once.
        setOption(MostArenas, 2);
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            _trim = (delegate* unmanaged<nuint, int>)trim;
    }

    /// <summary>
    /// Small blocks freed in the middle of the heap stay the program's until the allocator is told to give their pages back;
    /// after a place's pictures go, a room's worth of them is free. Done on a thread of the pool, once at a time.
    /// </summary>
    /// <remarks>
    /// The place left is garbage by then too, most of it long-lived enough to wait for a full collection that would otherwise
    /// come only every few game days. One runs alongside the game, and the objects it finds for finalising let go of their
    /// native memory before the trim.
    /// </remarks>
    public static void GiveBackSoon()
    {
        if (_trim is null || Interlocked.Exchange(ref _isTrimming, 1) == 1)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        Task.Delay(AfterSweep).ContinueWith(static _ =>
        {
            _trim(0);
            Volatile.Write(ref _isTrimming, 0);
        }, TaskScheduler.Default);
    }
}
