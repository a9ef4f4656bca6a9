/*
 * Runs all content rules over the shipped data, or over a folder given in its place, prints each
 * error and a closing count, and exits with 0 only if there are none.
 */
using System.CommandLine;
using Tolvek.Vantholm.Content.Configs;

namespace Tolvek.Vantholm.Tools.Check;

public sealed class CheckCommand : Command
{
    public CheckCommand() : base("check", "Hold the content to its rules and list every error.")
    {
        var folder = new Option<DirectoryInfo>("--content") { Description = "A folder to check in place of content/data." };
        // A folder that does not exist is refused while the arguments are parsed, before Run.
        Add(folder.AcceptExistingOnly());
        SetAction(arguments => Run(
            arguments.GetValue(folder) is { } chosen ? new FolderDataFiles(chosen.FullName) : ShippedData.Files,
            arguments.InvocationConfiguration.Output));
    }

    private static int Run(IDataFiles files, TextWriter output)
    {
        var errors = ContentCheck.Run(files, ContentCheck.AllRules);
        foreach (var error in errors)
            output.WriteLine(error);

        output.WriteLine(errors.Count switch { 0 => "The content is sound.", 1 => "1 error.", var count => $"{count} errors." });
        return errors.Count == 0 ? 0 : 1;
    }
}
