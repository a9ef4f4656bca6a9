using Quarn.App.Localizations;
using Quarn.Engine.Documents;

// Run by the content project's build, which is why it cannot be one of the tools: those are built from the content.
if (args is not [var dataFolder, var outputFile])
{
    Console.Error.WriteLine("Give the data folder and the file to compile its texts into.");
    return 2;
}

var reader = new DataReader(new FolderDataFiles(dataFolder));
var texts = AuthoredText.ReadAll(reader);

// In the form that the build shows as errors of its own.
foreach (var (place, message) in reader.Errors)
    Console.Error.WriteLine($"{Path.Combine(dataFolder, place.File)}: error: {place.Field}: {message}");

if (reader.Errors.Count > 0)
    return 1;

// A table that has not changed keeps its date, so that the content is not built again.
var table = AuthoredText.Compile(texts.Values);
if (!File.Exists(outputFile) || !File.ReadAllBytes(outputFile).SequenceEqual(table))
    File.WriteAllBytes(outputFile, table);

return 0;
