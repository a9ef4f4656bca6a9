/*
 * Builds the map's main screen from three layers: the navigation, the flying stars and the mission
 * popup. MissionPopupLayout creates the screen's view model and hands it out, and Build attaches
 * it to the root, where the bindings of all three layers can find it. StarsPanel hands out the
 * transform of its star, which FlyingStars passes to its animation. The navigation shows only
 * while the popup is closed.
 */
using Quarn.Engine.Animation;
using Tolvek.Vantholm.Meta.CampaignMap.View;
using Tolvek.Vantholm.Meta.UI;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Meta.UI.MetaMainScreenViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>What stands round the campaign map: the stars won, and the ways to the other screens.</summary>
internal static class MainScreenLayout
{
    private const float StarSize = 64;

    // Over the sea at the bottom left, so that the lesson's note hides neither the zones nor the buttons.
    private static readonly NotePlace MapNote = new(Pin.BottomLeft, Space.Medium, Space.Medium, SpeechLayout.NoteWidth);

    /// <summary>
    /// Key times are shares of the clip: the star swells to 1.5 at 0.3 × 0.35, about 0.1 s after a
    /// hit, and ends at 1, so that it keeps its size between hits.
    /// </summary>
    private static readonly AnimationGraph Catching =
        new AnimationGraph().On("Hit", Clip.Once(0.35f).Key("", Channel.Scale, (0, 1), (0.3f, 1.5f), (1, 1)), fade: 0);

    public static SceneObject Build()
    {
        var popup = MissionPopupLayout.Build(out var viewModel);
        var buttons = Area(
            IconButton(Icons.Settings).Named("SettingsButton").Docked(Pin.TopRight)
                .OnClick(Call(vm => vm.OnSettingsPopupButtonClick())),
            Row(HeroesButton(), GradesButton()).Gap(Space.Medium).Docked(Pin.BottomRight));

        // Arguments are evaluated from left to right, so StarsPanel must come before FlyingStars,
        // which needs the counter it sets.
        return Area(
                Area(buttons, StarsPanel(out var counter)).Named("Navigation").RevealedIf(Value(vm => !vm.IsQuestPopupOpened)),
                FlyingStars(counter),
                popup)
            .Named("MainScreen").With(viewModel, new NoteSpot(MapNote)).Audible();
    }

    private static SceneObject StarsPanel(out Transform counter)
    {
        var animator = new Animator(Catching);
        // The animator sits on the icon, so a hit scales the star alone and not the pill.
        var star = Icon(Icons.Star, StarSize).With(animator);
        counter = star.Transform;
        return Pill(star, Label(Localized("map_stars", Value(vm => vm.StarsEarned), Value(vm => vm.StarsTotal))))
            .Named("StarsPanel").Docked(Pin.TopLeft).With(new StarsPanelView(animator));
    }

    private static SceneObject FlyingStars(Transform counter)
    {
        List<SceneObject> stars = [.. Enumerable.Range(0, QuestMarkerView.StarsCount).Select(_ => Icon(Icons.Star, StarSize).Hidden())];
        return Area(stars).Named("FlyingStars").With(new StarsFlyAnimationView(stars, counter, startScale: 0.75f));
    }

    private static SceneObject HeroesButton() =>
        NavigationWidgets.HeroesButton(Value(vm => vm.HeroesNewVisible), Value(vm => vm.HeroesUpgradeVisible))
            .Named("HeroesButton").OnClick(Call(vm => vm.OnOpenHeroes()));

    private static SceneObject GradesButton() =>
        NavigationWidgets.GradesButton(Value(vm => vm.StarsCount), Value(vm => vm.StarsCountVisible))
            .Named("GradesButton").OnClick(Call(vm => vm.OnOpenGrades()));
}
