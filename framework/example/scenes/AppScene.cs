/*
 * Builds the application's scene object and the splash on a canvas of its own. It supplies the
 * updater and splash view model that SampleAppInstaller takes from the scene.
 */
using Quarn.App.Monos;
using Quarn.Engine.Bindings;
using Quarn.Engine.UI;
using Quarn.Example.App;
using Tolvek.Vantholm.App.UI.Splashes;
using static Quarn.Example.Scenes.Layout;

namespace Quarn.Example.Scenes;

internal static class AppScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var app = new SceneObject("App", new AppScope(), new SampleAppInstaller(), new MonoUpdater());
        AddSplash(app.AddChild("Overlay", new UiRect(), new Canvas(sortOrder: 100)));
        return [app];
    }

    private static void AddSplash(SceneObject canvas)
    {
        // Both anchors have x = 0, so the bar starts with no width. The view model and the track
        // share this one rectangle, so a change by the view model shows on screen.
        var bar = new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.UnitY };
        var splash = canvas.AddScreen("Splash", new AppSplashViewModel { ProgressBar = bar }, Night);
        // Keeps clicks from reaching what lies under the splash.
        splash.Get<UiRect>().CatchesPointer = true;
        splash.AddLabel("Loading", 100, 72);
        splash.AddChild("Track", Placed(0, 0, 800, 24), new UiBox { Color = Night.Lighter(0.15f), Radius = 12 })
            .AddChild("Bar", bar, new UiBox { Color = Accent, Radius = 12 });

        var percentage = splash.AddLabel("", -70, 40);
        var text = percentage.Get<UiText>();
        percentage.Add(new OneWayBinding<string?>(Bind<AppSplashViewModel>.Value(vm => vm.PercentageCaption), shown => text.Text = shown));
    }
}
