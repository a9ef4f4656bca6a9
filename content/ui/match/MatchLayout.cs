/*
 * Puts the match screen together from the pieces that the other layouts build, and registers the
 * ability icons and the wave button template in the catalog. Build hands every HUD piece to
 * HudLayout in one call, then layers the level-end screen over the result.
 */
using Quarn.Engine.Assets;
using Quarn.Engine.Bindings;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Level.Utils;
using Tolvek.Vantholm.Match.UI.Gameplay;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The whole interface of a match, with its view models. Later children lie on top.</summary>
public static class MatchLayout
{
    public static Catalog AddMatchInterface(this Catalog catalog) =>
        catalog.AddAbilityIcons().AddTemplate(WavesViewMediator.WaveButtonPath, WavesLayout.CallButton);

    public static SceneObject Build()
    {
        // CallButtons hands its view model out instead of attaching it, because the wave counters
        // bind to the same one. It goes on the HUD's root below, above both.
        var hud = HudLayout.Build(
            TowerMenuLayout.Build(),
            HeroPanelLayout.Build(),
            WavesLayout.CallButtons(out var waves),
            OverviewLayout.Build(),
            ComparisonLayout.Build(),
            BuildPanelLayout.Build(),
            PauseLayout.PausePopup(),
            PauseLayout.RestartPopup());

        return Layer("MatchUI", CanvasOrder.Screen, hud.With(waves), LevelEndLayout.Build()).With(new UiView(), new UiGroup())
            .Bound(Bind<UiView>.Value(vm => vm.ClicksEnabled), (UiGroup group, bool isEnabled) => group.CatchesPointer = isEnabled);
    }
}
