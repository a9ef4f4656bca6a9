using System.Runtime.InteropServices;

namespace Quarn.Engine.Desktop.Rendering;

/// <summary>
/// A software driver keeps pictures and buffers in the process's own heap. As large blocks are freed, the C library on Linux
/// raises the size from which it maps a block on its own, so that freed buffers of several megabytes then stay in the heap
/// for good. This holds that size at a megabyte, above what a frame allocates and frees each time and below large pictures,
/// and gives back what is left free once a scene has gone or settled.
/// </summary>
internal static partial class DriverMemory
{
    private const string Library = "libc.so.6";
    private const int MapThresholdOption = -3;
    private const int MapThreshold = 1024 * 1024;

    private static readonly bool HasHeap = OperatingSystem.IsLinux() && Try(() => SetOption(MapThresholdOption, MapThreshold) == 1);

    /// <summary>Takes effect before the driver first allocates; later calls do nothing.</summary>
    public static void Prepare() => _ = HasHeap;

    public static void GiveBack()
    {
        if (HasHeap)
            Trim(0);
    }

    // Another C library has neither.
    private static bool Try(Func<bool> call)
    {
        try
        {
            return call();
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport(Library, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
