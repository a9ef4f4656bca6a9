/*
 * Creates a uniquely named folder on construction and deletes it with all that it holds on
 * disposal.
 */
namespace Tolvek.Vantholm.Tests.Support;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vantholm-").FullName;

    /// <summary>
    /// Only joins the names and creates nothing; System.IO is spelt out because Path here is the
    /// property.
    /// </summary>
    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
