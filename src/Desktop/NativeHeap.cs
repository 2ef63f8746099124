using System.Runtime.InteropServices;

namespace Vantoro.Desktop;

/// <summary>Makes Linux's allocator hand freed pictures back to the system; by default each painting thread keeps them for itself.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThreshold, 128 * 1024);
        setOption(MostArenas, 4);
    }
}
