using Quarn.App.Configs;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.App.Assemblers;

public interface IAssetsPrewarmService
{
    /// <summary>Completes when every icon has loaded or failed. A failure is only logged.</summary>
    /// <param name="whenQuiet">Completes when a frame may be spent on an icon; at once, if not given.</param>
    Task Prewarm(Func<Task>? whenQuiet = null);
}

/// <summary>Brings the icons of trees, towers and enemies into the resource provider's cache.</summary>
public sealed class AssetsPrewarmService(
    ITowersConfigsProvider towers,
    ITowerTreeConfigsProvider trees,
    IResourceProvider resources,
    ILevelConfigsProvider levels,
    IUnitsConfigsProvider units) : IAssetsPrewarmService
{
    public async Task Prewarm(Func<Task>? whenQuiet = null)
    {
        var enemies = levels.GetItems().SelectMany(level => level.Waves).SelectMany(wave => wave.GetEnemyPacks)
            .Select(pack => pack.Unit).Distinct().Select(units.GetItem).OfType<IUnitConfig>();

        HashSet<string> icons =
        [
            .. trees.GetItems().SelectMany(tree => new[] { tree.Icon, tree.SelectedIcon }),
            .. towers.GetItems().Select(tower => tower.ButtonIcon),
            .. enemies.Select(enemy => enemy.Icon),
        ];

        // Painting an icon takes a good part of a frame, so they come one a frame.
        foreach (var icon in icons)
        {
            if (whenQuiet is not null)
                await whenQuiet();

            await Load(icon);
        }
    }

    private async Task Load(string key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("can't prewarm asset with empty path");
            return;
        }

        try
        {
            await resources.LoadResourceAsync<Sprite>(key);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }
}
