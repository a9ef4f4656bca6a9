/*
 * Maps each path to its text, so that a test can copy a set of data files, edit the copy as a
 * dictionary and pass it on as IDataFiles.
 */
using System.Text;
using Quarn.Engine.Documents;

namespace Tolvek.Vantholm.Tests.Support;

/// <summary>Data files as texts by path.</summary>
public sealed class MemoryDataFiles : Dictionary<string, string>, IDataFiles
{
    public IEnumerable<string> Paths => Keys;

    public static MemoryDataFiles CopyOf(IDataFiles files)
    {
        var copy = new MemoryDataFiles();
        foreach (var path in files.Paths)
        {
            using var reader = new StreamReader(files.Open(path)!);
            copy[path] = reader.ReadToEnd();
        }

        return copy;
    }

    /// <summary>
    /// Encodes the text anew on each call, so an edit shows in the next stream that is opened; an
    /// unknown path gives null.
    /// </summary>
    public Stream? Open(string path) => TryGetValue(path, out var text) ? new MemoryStream(Encoding.UTF8.GetBytes(text)) : null;
}
