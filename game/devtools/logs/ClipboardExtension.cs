/*
 * Puts a string on the clipboard through the current host's platform.
 */
namespace Tolvek.Vantholm.App.Logs;

public static class ClipboardExtension
{
    public static void CopyToClipboard(this string text) => EngineHost.Current.Platform.Clipboard = text;
}
