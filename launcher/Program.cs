/*
 * Reads the command line, turns it into host and log settings, and runs the game window, whose
 * result becomes the exit code of the process. The options are only declared at first; the action
 * runs when the parsed command is invoked on the last line.
 */
using System.CommandLine;
using Quarn.Engine.Desktop;
using Quarn.Engine.Storage;
using Tolvek.Vantholm.App.Logs;
using Tolvek.Vantholm.Content;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where saves and settings are kept.",
    DefaultValueFactory = _ => DataFolders.Of(GameCatalog.Product),
};
var development = new Option<bool>("--dev") { Description = "Show information lines and the developer tools (F1, F2)." };
var logServer = new Option<string>("--log-server") { Description = "Where the developer tools send logs: host or host:port." };

var game = new RootCommand("Vantholm, a tower-defence game.") { dataFolder, development, logServer };
game.SetAction(arguments =>
{
    JitProfile.Keep(arguments.GetRequiredValue(dataFolder), "start");
    // The seed mixes the process id with the low 32 bits of the clock's timestamp, so that runs
    // rarely share one.
    var options = new HostOptions
    {
        DataFolder = arguments.GetRequiredValue(dataFolder),
        IsDevelopment = arguments.GetValue(development),
        Product = GameCatalog.Product,
        Catalog = GameCatalog.Create(),
        Calendar = TimeProvider.System,
        Seed = Environment.ProcessId ^ (int)TimeProvider.System.GetTimestamp(),
    };
    // Implicit is true when the folder came from the default factory, so only a typed --data-dir
    // becomes the home of the logs.
    var logs = new LogSettings
    {
        Home = arguments.GetResult(dataFolder) is { Implicit: false } ? options.DataFolder : LogSettings.HomeOf(options.Product),
        Server = arguments.GetValue(logServer) ?? "",
    };

    // Only the developer tools keep the log in a file. A game that could not open its window has said all there is to say.
    var hasStarted = false;
    var logFolder = logs.FolderFor(options.DataFolder);
    return GameWindow.Run(
        options,
        host =>
        {
            // Set before the game starts, so that a failure inside Start still gets the message
            // about the log.
            hasStarted = true;
            GameCatalog.Start(host, logs);
        },
        () => !hasStarted ? null
            : options.IsDevelopment ? $"Its log is in {Path.Combine(logFolder, LogSettings.CurrentSessionFile)}."
            : $"Started with --dev, it keeps its log in {logFolder}.");
});
return game.Parse(args).Invoke();
