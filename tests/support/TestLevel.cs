using Assets.Scripts.Tolvek.Vantholm.Quality;
using Quarn.Engine.Assets;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Configs.Match.Level.Graph;
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Content.Maps;
using Tolvek.Vantholm.Level;
using Tolvek.Vantholm.Level.Data;
using Tolvek.Vantholm.Level.Utils;
using Tolvek.Vantholm.Match.Ecs.Features.EngineBridge;

namespace Tolvek.Vantholm.Tests.Support;

/// <summary>A level scene, loaded at once, with the providers through which a match reaches it.</summary>
public sealed class TestLevel
{
    public const string Meadow = "Level Meadow";
    public const string Lakes = "Level Lakes";

    /// <param name="host">Its catalog must hold the scene, as <see cref="Catalog"/> does.</param>
    /// <param name="scene">The key of the level scene.</param>
    /// <param name="parameters">The match; one without waves if none is given.</param>
    public TestLevel(TestHost host, string scene = Meadow, MatchParametersProvider? parameters = null)
    {
        Scene = host.Engine.Scenes.LoadNow(scene, SceneLoadMode.Single);
        Cameras = new CameraProvider(host.Engine.Graphics.MainCamera!, Find<StamperCameraView>().Owner.Get<Camera>(), Quality);
        Data = new LevelDataProvider(
            Find<LevelTransformsData>(), Find<TerrainData>(), Find<MapData>(), Cameras, parameters ?? EmptyMatch(), Find<Map>(),
            new EngineApi(new GameStateController()));
    }

    /// <summary>The shipped maps' scenes alone. Sharing it saves laying out each map again for every test.</summary>
    public static Catalog Catalog { get; } = new Catalog().AddMaps(ShippedData.Files);

    public Scene Scene { get; }

    public FakeQualityService Quality { get; } = new();

    public ICameraProvider Cameras { get; }

    public ILevelDataProvider Data { get; }

    public T Find<T>() where T : class => Scene.Roots.SelectMany(root => root.AllBelow<T>()).First();

    private static MatchParametersProvider EmptyMatch()
    {
        var parameters = new MatchParametersProvider();
        parameters.SetParameters(
            missionConfig: null, new LevelConfigGraph(new LevelValues()), difficulty: 0, isTutorial: false, fromCampaign: false);
        return parameters;
    }
}
