using System.CommandLine;
using SkiaSharp;
using Tolvek.Vantholm.Tools.Gallery;

namespace Tolvek.Vantholm.Tests.Tools;

public sealed class GalleryTests
{
    [OpenGlFact]
    public void DrawsJustWhatIsAskedForAndFailsWhenThatIsNothing()
    {
        using var folder = new TemporaryFolder();

        Assert.Equal(1, Run(folder, only: "no such thing"));
        Assert.Equal(0, Run(folder, only: "map-meadow-gizmos"));

        using var sheet = SKBitmap.Decode(Assert.Single(Directory.GetFiles(folder.Path)));
        Assert.Equal((1280, 720), (sheet.Width, sheet.Height));
        Assert.True(sheet.Pixels.Distinct().Count() > 1000, "The sheet is nearly blank.");
    }

    private static int Run(TemporaryFolder folder, string only) => new GalleryCommand().Parse(["--out", folder.Path, "--only", only])
        .Invoke(new InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null });
}
