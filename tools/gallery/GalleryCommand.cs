/*
 * Draws gallery pictures and saves them as PNG files. The constructor declares the options and
 * passes their values to Run, which sets up one stage and walks the pictures that an exhibition
 * makes on it, saving each and printing its path. Whatever errors the stage has logged by the end
 * go to the error stream and decide the exit code.
 */
using System.CommandLine;
using Quarn.Engine.Desktop;
using Tolvek.Vantholm.Content;

namespace Tolvek.Vantholm.Tools.Gallery;

public sealed class GalleryCommand : Command
{
    public GalleryCommand() : base("gallery", "Draw labelled sheets of the models, effects, icons and widgets, and each tree's grades in a line. It needs no display.")
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        var only = new Option<string>("--only")
        {
            Description = "Draw just what has this in its key, and each such model from all sides and in all its moves.",
        };
        Add(folder);
        Add(only);
        SetAction(arguments => Run(
            arguments.GetRequiredValue(folder).FullName,
            arguments.GetValue(only),
            arguments.InvocationConfiguration.Output,
            arguments.InvocationConfiguration.Error));
    }

    private static int Run(string folder, string? only, TextWriter output, TextWriter errors)
    {
        try
        {
            using var stage = new Stage(GameCatalog.Create());
            var count = 0;
            foreach (var (name, picture) in new Exhibition(stage, only).Pictures())
            {
                // A slash in a name would point into a subfolder, so "a/b" is saved as "a-b.png"
                // in the folder itself.
                var path = Path.Combine(folder, name.Replace('/', '-') + ".png");
                picture.SavePng(path);
                output.WriteLine(path);
                count++;
            }

            // Read only after the loop, when the drawing has logged its errors. Zero pictures
            // count as a fault too, so a mistyped key ends with exit code 1.
            var faults = stage.Errors.Concat(count == 0 ? [$"Nothing has \"{only}\" in its key."] : []).ToList();
            faults.ForEach(errors.WriteLine);
            return faults.Count == 0 ? 0 : 1;
        }
        catch (Exception failure) when (failure is DisplayException or IOException or UnauthorizedAccessException)
        {
            errors.WriteLine(failure.Message);
            return 1;
        }
    }
}
