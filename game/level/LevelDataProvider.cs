/*
 * Gathers the level's scene data and its helpers into one object that match code can ask. The
 * scene components are handed through as they are, while the terrain and path helpers are built
 * here, once, from that data and the camera. A match must be chosen before construction, because
 * the config is read and checked then.
 */
using Tolvek.Vantholm.Level;
using Tolvek.Vantholm.Level.Data;
using Tolvek.Vantholm.Level.Utils;

namespace Tolvek.Vantholm.App.Providers;

/// <summary>Everything through which a match reaches its level.</summary>
public interface ILevelDataProvider
{
    /// <summary>The one that the match parameters held when the level was loaded.</summary>
    ILevelConfig Config { get; }

    ILevelTransformsData TransformsData { get; }

    ITerrainProvider Terrain { get; }

    IPathProvider Path { get; }

    IMapData MapData { get; }

    Map Map { get; }
}

public sealed class LevelDataProvider(
    ILevelTransformsData transformsData,
    TerrainData terrainData,
    IMapData mapData,
    ICameraProvider cameraProvider,
    MatchParametersProvider matchParametersProvider,
    Map map,
    IEngineApi engineApi) : ILevelDataProvider
{
    /// <summary>
    /// The initializer reads this once, so a missing config stops construction instead of surfacing
    /// at first use.
    /// </summary>
    public ILevelConfig Config { get; } =
        matchParametersProvider.LevelConfig ?? throw new InvalidOperationException("A level was loaded before a match was chosen.");

    public ILevelTransformsData TransformsData => transformsData;

    public ITerrainProvider Terrain { get; } = new TerrainProvider(cameraProvider, terrainData);

    public IPathProvider Path { get; } = new PathProvider(mapData, cameraProvider, engineApi);

    public IMapData MapData => mapData;

    public Map Map => map;
}
