namespace Tolvek.Vantholm.Configs;

public static class AssetUtils
{
    /// <summary>The key under which an asset is loaded and pooled: its file name up to the first dot.</summary>
    public static string GetResourceName(this string assetPath)
    {
        var fileName = assetPath[(assetPath.LastIndexOf('/') + 1)..];
        return fileName.IndexOf('.') is >= 0 and var dot ? fileName[..dot] : fileName;
    }
}
