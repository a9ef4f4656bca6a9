using System.Runtime.InteropServices;

namespace Quarn.Engine.Desktop.Rendering;

/// <summary>
/// A software driver keeps pictures and buffers in the process's own heap, and the C library on Linux keeps what they free
/// there for reuse instead of giving it back. When a scene has gone or settled, most of that will not be asked for again.
/// </summary>
internal static partial class DriverMemory
{
    private const string Library = "libc.so.6";

    private static bool _hasHeap = OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (!_hasHeap)
            return;

        try
        {
            Trim(0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has no such call.
            _hasHeap = false;
        }
    }

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
