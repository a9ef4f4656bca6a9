/*
 * Runs the mask command on files in a temporary folder, once with a painted picture and once with
 * plain text. The first test loads the written mask back to check its orientation, and the second
 * checks the exit code, the message and that no output is left.
 */
using System.CommandLine;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Level.Binary;
using Tolvek.Vantholm.Match;
using Tolvek.Vantholm.Tools.Mask;

namespace Tolvek.Vantholm.Tests.Tools;

public sealed class MaskCommandTests
{
    [Fact]
    public void The_bottom_row_of_the_picture_is_the_first_of_the_mask()
    {
        using var folder = new TemporaryFolder();
        // Rows 0 to 3 are road and 4 to 7 water, so a mask turned upside down, or with its two
        // indices swapped, would exchange the two values checked below.
        Texture.Generate(8, 8, (_, y) => y < 4 ? MapMaskConstants.RoadMaskColor : MapMaskConstants.WaterMaskColor)
            .SavePng(folder.File("in.png"));

        Assert.Equal(0, new MaskCommand().Parse([folder.File("in.png"), folder.File("out")]).Invoke());

        var mask = TextureConverter.Load(File.ReadAllBytes(folder.File("out")));
        Assert.Equal((TerrainType.Road, TerrainType.Water), (mask[7, 0], mask[0, 7]));
    }

    [Fact]
    public void A_file_that_is_no_picture_fails_with_a_sentence_and_writes_nothing()
    {
        using var folder = new TemporaryFolder();
        using var errors = new StringWriter();
        File.WriteAllText(folder.File("in.png"), "road");

        var exitCode = new MaskCommand().Parse([folder.File("in.png"), folder.File("out")])
            .Invoke(new InvocationConfiguration { Error = errors });

        Assert.Equal((1, "in.png is not a picture that can be read."), (exitCode, errors.ToString().Trim()));
        Assert.False(File.Exists(folder.File("out")));
    }
}
