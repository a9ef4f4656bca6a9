using Quarn.Engine.Assets;
using Quarn.Engine.Documents;
using Tolvek.Vantholm.App.Logs;
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Content.DevTools;
using Tolvek.Vantholm.Content.Effects;
using Tolvek.Vantholm.Content.Gallery;
using Tolvek.Vantholm.Content.Island;
using Tolvek.Vantholm.Content.Maps;
using Tolvek.Vantholm.Content.Models;
using Tolvek.Vantholm.Content.Scenes;
using Tolvek.Vantholm.Content.Sounds;
using Tolvek.Vantholm.Content.Strikes;
using Tolvek.Vantholm.Content.Texts;
using Tolvek.Vantholm.Content.UI;
using Tolvek.Vantholm.Content.Views;

namespace Tolvek.Vantholm.Content;

/// <summary>Everything the game can load by key.</summary>
public static class GameCatalog
{
    public static ProductInfo Product { get; } = new("Vantholm", typeof(GameCatalog).Assembly.GetName().Version!.ToString(3));

    public static Catalog Create() => Create(ShippedData.Files);

    /// <param name="data">Stands for content/data.</param>
    public static Catalog Create(IDataFiles data)
    {
        var catalog = new Catalog();
        catalog.AddConfigs(data);
        catalog.AddSounds();
        catalog.AddTexts();
        catalog.AddModels();
        catalog.AddEffects();
        catalog.AddViews();
        catalog.AddMaps(data);
        catalog.AddIsland(data);
        catalog.AddStrikes();
        catalog.AddMatchInterface();
        catalog.AddEmblemIcons();
        catalog.AddScenes();
        KitSheets.AddTo(catalog);
        return catalog;
    }

    /// <summary>Starts the game on a host that has this catalog. The rest follows as its frames are run.</summary>
    /// <param name="host">One that is for development gets the developer tools too.</param>
    /// <param name="logs">Where those keep and send the log.</param>
    public static void Start(EngineHost host, LogSettings? logs = null)
    {
        try
        {
            host.Assets.Load<IslandAsset>(IslandAsset.Key).PaintAhead(host.Graphics).Forget();
            host.Scenes.LoadNow(AppScene.Key, SceneLoadMode.Single);
            if (host.Application.IsDevelopment)
                DeveloperTools.AddTo(host, logs ?? new LogSettings());
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            host.Application.Fail(exception);
        }
    }
}
