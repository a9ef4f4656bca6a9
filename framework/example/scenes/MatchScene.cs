/*
 * Assembles the match scene from three root objects: a scope with the installers, a camera with a
 * sun, and a canvas with the gameplay and pause screens. No cube is placed here; the scope's map
 * configuration carries the Cube method as a template instead. MapSize feeds both that
 * configuration and the camera, so the two must keep sharing it.
 */
using Quarn.Ecs.Common.MonoLinks;
using Quarn.Engine.Bindings;
using Quarn.Engine.Modelling;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Quarn.Example.Match.Installers;
using Quarn.Example.Match.Map;
using Quarn.Example.Match.Ships;
using Quarn.Example.Match.UI;
using static Quarn.Example.Scenes.Layout;

namespace Quarn.Example.Scenes;

internal static class MatchScene
{
    private const int MapSize = 24;

    /// <summary>
    /// Built once and shared by the renderers of the cubes that Cube makes.
    /// </summary>
    private static readonly Mesh CubeMesh = Shapes.Box(Color.Rgb(0x2F7FA8), 0.92, 1, 0.92).Topped(Color.Rgb(0x7FD6C2)).ToMesh();

    public static IEnumerable<SceneObject> Build() => [Scope(), View(), Screens()];

    private static SceneObject Scope()
    {
        var map = new MapConfig
        {
            CubePrefab = new Template("Cube", Cube),
            MapSize = MapSize,
            OffsetSpeed = 0.4f,
            SmoothWave = 8,
            MapPerlinParameters = [new(Amplitude: 7, Frequency: 2), new(Amplitude: 1.5f, Frequency: 6)],
        };

        return new SceneObject(
            "Scope",
            new SceneScope("Match"),
            new SampleMatchConfigInstaller(map, new ShipPrefabConfig([])),
            new SampleMatchPoolsInstaller(),
            new SampleMatchSignalsInstallers(),
            new SampleMatchCommandsInstallers(),
            new SampleMatchUIInstaller(),
            new SampleMatchInstaller());
    }

    private static SceneObject Cube()
    {
        var cube = new SceneObject("Cube", new MeshRenderer(CubeMesh), new MonoEntity(), new CubeTagMonoLink());
        // This link wraps the cube's own transform, so it can only be added once the cube exists.
        cube.Add(new TransformMonoLink { Value = new(cube.Transform) });
        return cube;
    }

    private static SceneObject View()
    {
        var view = new SceneObject("Camera", new Camera { OrthographicSize = 16, Background = Night }, new Sun());
        // Indices run from 0 to MapSize - 1, so the middle of 24 is 11.5, not 12.
        var centre = new Vector3((MapSize - 1) / 2f, 3, (MapSize - 1) / 2f);
        // With a centre of (11.5, 3, 11.5) the camera stands at (-6.5, 31, -24.5). It must be
        // moved before LookAt, which turns it from where it stands.
        view.Transform.Position = centre + new Vector3(-18, 28, -36);
        view.Transform.LookAt(centre);
        return view;
    }

    private static SceneObject Screens()
    {
        var canvas = new SceneObject("Canvas", new UiRect(), new Canvas());

        var gameplay = canvas.AddScreen("GameplayScreen", new SampleGameplayScreenViewModel(), Color.Clear);
        gameplay.AddLabel("Hold W, A, S, D or an arrow to move the waves", -480, 36);
        // The view model's pause action is subscribed before the screen change. The component
        // added to the returned button names the screen to open.
        gameplay.AddButton("Pause", 760, 450, Bind<SampleGameplayScreenViewModel>.Call(vm => vm.OnPauseButtonClicked()), ChangeScreen)
            .Add(new ButtonChangeSampleMatchScreenViewModel(SampleMatchScreenId.Pause));

        var pause = canvas.AddScreen("PauseScreen", new SamplePauseScreenViewModel(), Night.WithAlpha(0.75f));
        pause.AddLabel("Paused", 160, 96);
        pause.AddButton("Resume", 0, 0, Bind<SamplePauseScreenViewModel>.Call(vm => vm.OnUnpauseButtonClicked()), ChangeScreen)
            .Add(new ButtonChangeSampleMatchScreenViewModel(SampleMatchScreenId.Gameplay));

        return canvas;
    }
}
