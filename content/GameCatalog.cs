using Quarn.Engine.Assets;

namespace Tolvek.Vantholm.Content;

/// <summary>Everything the game can load by key.</summary>
public static class GameCatalog
{
    public static ProductInfo Product { get; } = new("Vantholm", typeof(GameCatalog).Assembly.GetName().Version!.ToString(3));

    public static Catalog Create()
    {
        var catalog = new Catalog();
        return catalog;
    }
}
