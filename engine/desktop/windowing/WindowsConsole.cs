using System.Runtime.InteropServices;

namespace Quarn.Engine.Desktop;

/// <summary>
/// A program for Windows that opens no console has nowhere to write its log lines. For a developer it borrows the console
/// that started it, or else opens one.
/// </summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;

    public static void Open()
    {
        if (!OperatingSystem.IsWindows() || GetConsoleWindow() != 0 || (!AttachConsole(ParentProcess) && !AllocConsole()))
            return;

        // Streams taken before there was a console lead nowhere.
        Console.SetOut(new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true });
        Console.SetError(new StreamWriter(Console.OpenStandardError()) { AutoFlush = true });
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetConsoleWindow();

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AllocConsole();
}
