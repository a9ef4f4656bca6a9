/*
 * Converts a picture into a terrain mask file. Run has ReadPixels decode the picture into a grid
 * of colours, which TextureConverter then writes to the output path. An unreadable picture or a
 * failed file access becomes a message on the error stream and exit code 1.
 */
using System.CommandLine;
using SkiaSharp;
using Tolvek.Vantholm.Level.Binary;

namespace Tolvek.Vantholm.Tools.Mask;

public sealed class MaskCommand : Command
{
    public MaskCommand() : base("mask", "Write a terrain mask file from a picture.")
    {
        var picture = new Argument<FileInfo>("PNG") { Description = "Its red is 200 for road, 60 for ground and 130 for water." };
        var file = new Argument<FileInfo>("OUT") { Description = "The file to write." };
        // A missing picture is refused while the arguments are parsed, before Run. The output has
        // no such check, since it need not exist yet.
        Add(picture.AcceptExistingOnly());
        Add(file);
        SetAction(arguments =>
            Run(arguments.GetRequiredValue(picture), arguments.GetRequiredValue(file), arguments.InvocationConfiguration.Error));
    }

    private static int Run(FileInfo picture, FileInfo file, TextWriter errors)
    {
        try
        {
            TextureConverter.Save(ReadPixels(picture), file.FullName);
            return 0;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            errors.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>Indexed [x, y] from the lower-left corner.</summary>
    private static Color[,] ReadPixels(FileInfo picture)
    {
        var file = File.ReadAllBytes(picture.FullName);
        var size = SKBitmap.DecodeBounds(file);

        // The shades are numbers, so neither a colour profile nor transparency may alter them.
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Data with no recognisable picture has empty bounds and is not decoded. That case and a
        // failed decode both end in the exception that Run reports.
        using var bitmap = (size.IsEmpty ? null : SKBitmap.Decode(file, format))
            ?? throw new InvalidDataException($"{picture.Name} is not a picture that can be read.");

        var pixels = new Color[bitmap.Width, bitmap.Height];
        for (var x = 0; x < bitmap.Width; x++)
        {
            // Bitmap rows count from the top, so y is flipped: in a picture 4 high, y = 0 reads
            // row 3. A red of 200 is stored as about 0.784, with green and blue at 0.
            for (var y = 0; y < bitmap.Height; y++)
                pixels[x, y] = new Color(bitmap.GetPixel(x, bitmap.Height - 1 - y).Red / 255f, 0, 0);
        }

        return pixels;
    }
}
