using System.CommandLine;
using Quarn.Engine.Desktop;
using Quarn.Engine.Storage;
using Tolvek.Vantholm.Content;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where saves and settings are kept.",
    DefaultValueFactory = _ => DataFolders.Of(GameCatalog.Product),
};
var development = new Option<bool>("--dev") { Description = "Show information lines and the developer tools." };

var game = new RootCommand("Vantholm, a tower-defence game.") { dataFolder, development };
game.SetAction(arguments =>
{
    var options = new HostOptions
    {
        DataFolder = arguments.GetRequiredValue(dataFolder),
        IsDevelopment = arguments.GetValue(development),
        Product = GameCatalog.Product,
        Catalog = GameCatalog.Create(),
        Calendar = TimeProvider.System,
        Seed = Environment.ProcessId ^ (int)TimeProvider.System.GetTimestamp(),
    };
    return GameWindow.Run(options, GameCatalog.Start);
});
return game.Parse(args).Invoke();
