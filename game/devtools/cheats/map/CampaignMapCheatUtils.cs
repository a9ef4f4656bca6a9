/*
 * Opens a window of toggles for groups of components on the campaign map, and has it built again
 * when the "Meta" scene loads. Groups are gathered below the zones, the quest markers, named
 * children of the map or all the scene's roots. They are lazy queries, which the local Toggle runs
 * once for the starting state and again at each change.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Collision;
using Quarn.Engine.Particles;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Cheats.Categories;
using Tolvek.Vantholm.App.Cheats.ViewModels;
using Tolvek.Vantholm.Meta.CampaignMap.View;

namespace Tolvek.Vantholm.App.Cheats.Render;

public static class CampaignMapCheatUtils
{
    /// <summary>Away from the campaign map the window is empty until that loads.</summary>
    public static void ToggleMapRenderersCheat(BaseCheatCategory category) =>
        ToggleMapRenderersWindow(category).RebuildOnLoad("Meta", () => ToggleMapRenderersWindow(category));

    private static CheatDebugWindowViewModel ToggleMapRenderersWindow(BaseCheatCategory category)
    {
        var window = category.CheatUtils.CreateDebugWindow("Toggle Map Renderers");
        // True when no map view is loaded or its object has no scene, and then the window stays
        // empty. Past this point both scene and map are set.
        if (EngineHost.Current.Scenes.AllOf<CampaignMapView>().FirstOrDefault()?.Owner is not { Scene: { } scene } map)
            return window;

        var container = category.Resolve<MissionMarkerContainer>();
        var scroll = new MapAutoScroll(category, container, window);
        window.CreateToggle("Auto Scroll", false, value => scroll.IsOn = value);
        // The window's updates drive the scrolling, so it needs no updater of its own.
        window.OnUpdateEvent += scroll.Update;

        var zones = container.Markers.Select(marker => marker.ZoneView.Owner);
        var quests = container.Markers.Select(marker => marker.QuestView.Owner);
        Toggle("zone meshes", First<MeshRenderer>(zones));
        // The first component sets the toggle's starting state, so after Reverse it comes from the
        // last zone that has fog: with fog in zones 1 to 3, from zone 3.
        Toggle("zone fog particles", First<ParticleSystem>(zones).Reverse());
        Toggle("quest marker sprites", All<SpriteRenderer>(quests));
        Toggle("quest marker particles", All<ParticleSystem>(quests));
        Toggle("clouds", All<SpriteRenderer>(Children("clouds-l", "clouds-r")));
        Toggle("backgrounds", All<SpriteRenderer>(Children("Map_L", "Map_R")));
        // Borders are switched as whole objects, so the local Toggle does not fit. The start is
        // off only if there is a first border and it is inactive; an empty list starts as on.
        window.CreateToggle("borders", container.Borders is not [{ Owner.ActiveSelf: false }, ..], value =>
        {
            foreach (var border in container.Borders)
                border.Owner.ActiveSelf = value;
        });
        Toggle("animators", All<Animator>(scene.Roots));
        Toggle("canvases", All<Canvas>(scene.Roots));
        Toggle("colliders", All<Collider>(scene.Roots));
        return window;

        // A name without a child gives null, which OfType drops.
        IEnumerable<SceneObject> Children(params string[] names) => names.Select(map.FindChild).OfType<SceneObject>();

        // It starts as the first of its components is. They are gathered anew at each change.
        void Toggle(string text, IEnumerable<Component> components) => window.CreateToggle(
            text, components.FirstOrDefault()?.Enabled ?? true, value => components.ToList().ForEach(component => component.Enabled = value));
    }

    private static IEnumerable<T> All<T>(IEnumerable<SceneObject> roots) where T : Component =>
        roots.SelectMany(root => root.AllBelow<T>(includeInactive: true));

    /// <summary>
    /// Takes at most one component for each root and drops roots without any: three zones, one of
    /// them without a mesh, give two.
    /// </summary>
    private static IEnumerable<T> First<T>(IEnumerable<SceneObject> roots) where T : Component =>
        roots.Select(root => root.FindBelow<T>(includeInactive: true)).OfType<T>();
}
