/*
 * Runs the gallery command inside the test process, with a temporary folder for its output, and
 * judges the images by their pixels. Run gives the exit code, and the tests then decode the files
 * that the command left in the folder.
 */
using System.CommandLine;
using SkiaSharp;
using Tolvek.Vantholm.Tools.Gallery;

namespace Tolvek.Vantholm.Tests.Tools;

public sealed class GalleryTests
{
    /// <summary>
    /// Divides each sheet into cells, so it must match the number of grades in all three trees.
    /// </summary>
    private const int GradesInATree = 6;

    [OpenGlFact]
    public void DrawsJustWhatIsAskedForAndFailsWhenThatIsNothing()
    {
        using var folder = new TemporaryFolder();

        // Shares the folder with the next run, so the Single below also shows that this one left
        // no file.
        Assert.Equal(1, Run(folder, only: "no such thing"));
        Assert.Equal(0, Run(folder, only: "map-meadow-gizmos"));

        using var sheet = SKBitmap.Decode(Assert.Single(Directory.GetFiles(folder.Path)));
        Assert.Equal((1280, 720), (sheet.Width, sheet.Height));
        // Counts different colours: a flat background with little on it has far fewer than 1000.
        Assert.True(sheet.Pixels.Distinct().Count() > 1000, "The sheet is nearly blank.");
    }

    [OpenGlFact]
    public void LinesUpEachTreesGradesInCellsOfTheirOwn()
    {
        using var folder = new TemporaryFolder();

        Assert.Equal(0, Run(folder, only: "lineup"));

        // GetFiles promises no order, so the names are sorted before they are compared.
        var sheets = Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order();
        Assert.Equal(["lineup-heavy.png", "lineup-infantry.png", "lineup-light.png"], sheets);
        foreach (var file in Directory.GetFiles(folder.Path))
        {
            using var sheet = SKBitmap.Decode(file);
            // The top-left pixel serves as the background colour, which the border check below
            // keeps free of drawing.
            var (width, background) = (sheet.Width / GradesInATree, sheet.GetPixel(0, 0));
            // The division drops any remainder, so this fails unless the width is a multiple of 6:
            // 1000 would give 166, and 166 * 6 is 996.
            Assert.Equal(sheet.Width, width * GradesInATree);
            foreach (var cell in Enumerable.Range(0, GradesInATree))
            {
                var pixels = Enumerable.Range(0, width).SelectMany(x => Enumerable.Range(0, sheet.Height).Select(y => (x, y)));
                var drawn = pixels.Where(pixel => sheet.GetPixel(cell * width + pixel.x, pixel.y) != background).ToList();
                // Asks for more than 10 drawn pixels per column on average.
                Assert.True(drawn.Count > width * 10, $"Cell {cell} of {file} is nearly empty.");
                // A drawn pixel on a cell's edge would mean that a figure is cut off or runs into
                // its neighbour.
                Assert.DoesNotContain(drawn, pixel => pixel.x is 0 || pixel.y is 0 || pixel.x == width - 1 || pixel.y == sheet.Height - 1);
            }
        }
    }

    private static int Run(TemporaryFolder folder, string only) => new GalleryCommand().Parse(["--out", folder.Path, "--only", only])
        .Invoke(new InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null });
}
