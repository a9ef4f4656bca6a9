using System.Reflection;

namespace Quarn.Engine.Documents;

/// <summary>A tree of authored files. Paths are relative to its root and use forward slashes.</summary>
public interface IDataFiles
{
    IEnumerable<string> Paths { get; }

    /// <summary>Null when there is no such file.</summary>
    Stream? Open(string path);
}

public sealed class FolderDataFiles(string root) : IDataFiles
{
    public IEnumerable<string> Paths => Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'));

    public Stream? Open(string path) => Path.Combine(root, path) is var file && File.Exists(file) ? File.OpenRead(file) : null;
}

/// <summary>The resources of an assembly whose names start with a prefix.</summary>
public sealed class EmbeddedDataFiles(Assembly assembly, string prefix) : IDataFiles
{
    // A build on Windows leaves backslashes in the names.
    private readonly Dictionary<string, string> _resources = assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
        .ToDictionary(name => name[prefix.Length..].Replace('\\', '/'));

    public IEnumerable<string> Paths => _resources.Keys;

    public Stream? Open(string path) => _resources.TryGetValue(path, out var name) ? assembly.GetManifestResourceStream(name) : null;
}
