/*
 * Builds toggles that start as on and pass their value to views, renderers or the graphics
 * settings. ToggleUnitViews reaches the loaded walker views, ToggleLevel hands over the transforms
 * of a loaded level, and ToggleUnitRenderers builds on it to reach the renderers below each unit.
 * Targets are looked up at each change, so nothing has to be loaded when the menu is built.
 */
using Assets.Scripts.Tolvek.Vantholm.Quality;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Level.Data;
using Tolvek.Vantholm.Level.Utils;
using Tolvek.Vantholm.Match.Vfx;

namespace Tolvek.Vantholm.App.Cheats.Categories;

/// <summary>Switches parts of the picture off, to see what each costs. A toggle acts on the scene as it is at that moment.</summary>
public sealed class QualityCheatCategory(ICheatsProvider cheatsProvider) : BaseCheatCategory(cheatsProvider)
{
    public override CheatCategory Category => CheatCategory.Quality;

    public override void Init()
    {
        ToggleUnitViews("Enable muzzle", (view, value) => view.SwitchMuzzle(value));
        ToggleUnitViews("Enable hit", (view, value) => view.SwitchHit(value));
        ToggleUnitViews("Enable trail", (view, value) => view.SwitchTrail(value));
        // Without a vfx service this does nothing and, unlike InMatch, logs no warning.
        Toggle("Enable vfx", value => TryToResolve<VfxService>()?.IsVfxEnabled = value);
        Toggle("Enable trails", value =>
        {
            // Only the map's renderer is switched, so its object stays active. The stamper camera
            // is switched as a whole object.
            Find<Map>()?.Get<Renderer>().Enabled = value;
            Find<StamperCameraView>()?.ActiveSelf = value;
        });
        Toggle("Enable water", value => Find<WaterView>()?.ActiveSelf = value);
        // Puts a changed copy in place of the current quality, so the preset it came from keeps
        // its own shadows.
        Toggle("Enable shadows", value => Host.Graphics.Quality = Host.Graphics.Quality with { Shadows = value });
        Toggle("Enable UI", value => Find<UiView>()?.ActiveSelf = value);
        ToggleLevel("Enable soldiers", (level, value) => level.UnitsParent.Owner.ActiveSelf = value);
        ToggleLevel("Enable tower", (level, value) => level.TowersParent.Owner.ActiveSelf = value);
        ToggleUnitRenderers("Enable units skinned renderers", BodyOf);
        ToggleUnitRenderers("Enable units additional renderers", ExtrasOf);
        // The tag is read from the renderer's own object; one on a parent does not count.
        ToggleUnitRenderers("Enable units inner vfx", unit => RenderersOf(unit).Where(renderer => renderer.Owner.Tag == ViewTags.Vfx));
        ToggleLevel("Enable HQ", (level, value) => level.TowersParent.Owner.FindBelow<HQView>(includeInactive: true)?.Owner.ActiveSelf = value);
    }

    private static IEnumerable<Renderer> RenderersOf(SceneObject unit) => unit.AllBelow<Renderer>(includeInactive: true);

    // Nothing is skinned here: a body is the rigid parts that flash when it is hit.
    private static IReadOnlyList<Renderer> BodyOf(SceneObject unit) => unit.Find<EnemyBlink>()?.RenderersForTestCheats ?? [];

    /// <summary>
    /// Without a known body there is nothing to tell extras from, so the result is empty. Of six
    /// renderers with two in the body, one tagged as vfx and one as simple shadow, two remain.
    /// </summary>
    private static IEnumerable<Renderer> ExtrasOf(SceneObject unit) => BodyOf(unit) is [_, ..] body
        ? RenderersOf(unit).Except(body).Where(renderer => renderer.Owner.Tag is not (ViewTags.Vfx or ViewTags.SimpleShadow))
        : [];

    /// <summary>
    /// Inactive objects are included, or one that a toggle has switched off could not be found to
    /// switch it on again.
    /// </summary>
    private SceneObject? Find<T>() where T : Component => Host.Scenes.AllOf<T>(includeInactive: true).FirstOrDefault()?.Owner;

    private void Toggle(string text, Action<bool> apply) => CreateToggle(text, true, apply);

    private void ToggleUnitViews(string text, Action<WalkerView, bool> apply) => Toggle(text, value =>
    {
        foreach (var view in Host.Scenes.AllOf<WalkerView>())
            apply(view, value);
    });

    private void ToggleLevel(string text, Action<ILevelTransformsData, bool> apply) =>
        Toggle(text, value => InMatch<ILevelDataProvider>(level => apply(level.TransformsData, value)));

    private void ToggleUnitRenderers(string text, Func<SceneObject, IEnumerable<Renderer>> renderersOf) => ToggleLevel(text, (level, value) =>
    {
        // Each direct child of the units' parent counts as one unit. Its renderers are disabled
        // while its object stays active.
        foreach (var renderer in level.UnitsParent.Owner.Children.SelectMany(renderersOf))
            renderer.Enabled = value;
    });
}
