/*
 * Builds the screen that shows the heroes as a row of cards, with buttons for the heroes and the
 * grades in the corner. HeroesSelectorViewModel supplies the list, and Listing makes a slot for
 * each entry, whose bindings read that entry's HeroCardViewModel. A slot contains both a full card
 * and a coming-soon card, and IsComingSoon picks the one to show.
 */
using Quarn.Engine.UI;
using Tolvek.Vantholm.Meta.Heroes;
using static Tolvek.Vantholm.Content.UI.Kit;
using Hero = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Meta.Heroes.HeroCardViewModel>;
using Roster = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Meta.Heroes.HeroesSelectorViewModel>;

namespace Tolvek.Vantholm.Content.UI;

public static class HeroListLayout
{
    /// <summary>
    /// The slot has this size whichever card it shows, so the row stays regular. The portrait takes
    /// its size from it as well: 392 - 24 = 368.
    /// </summary>
    private const float CardWidth = 392;
    private const float CardHeight = 640;

    public static SceneObject Build()
    {
        var settings = IconButton(Icons.Settings).Named("HeroesSettings")
            .OnClick(Roster.Call(vm => vm.OnSettingsPopupButtonClick()));
        // The heroes button is marked as selected once and for all, since this is the screen it
        // stands for. It still passes its click on. The flags and the star count for both buttons
        // come from the roster's view model.
        var navigation = Row(
                NavigationWidgets.HeroesButton(Roster.Value(vm => vm.HeroesNewVisible), Roster.Value(vm => vm.HeroesUpgradeVisible))
                    .Named("HeroesHere").Set<ButtonLook>(look => look.IsSelected = true)
                    .OnClick(Roster.Call(vm => vm.OnOpenHeroes())),
                NavigationWidgets.GradesButton(Roster.Value(vm => vm.StarsCount), Roster.Value(vm => vm.StarsCountVisible))
                    .Named("HeroesToGrades").OnClick(Roster.Call(vm => vm.OnOpenGrades())))
            .Gap(Space.Medium).At(Pin.BottomRight);

        // Raised by 72 from the middle, away from the navigation at the bottom. The navigation is
        // also the later child below, so it would lie over a card that reached it.
        var cards = Row().Named("HeroCards").Gap(Space.Large).At(Pin.Center, y: 72)
            .Listing(Roster.Value(vm => vm.HeroesCardsViews), Slot);
        return MenuFrame.Build("Heroes", new HeroesSelectorViewModel(), "map_heroes", settings, Area(cards, navigation));
    }

    // The row places the slot, and the selected hero's card stands a little higher in its own.
    private static SceneObject Slot() => Area(
            Area(HeroCard().ShownIf(Hero.Value(card => !card.IsComingSoon)),
                    ComingSoon().ShownIf(Hero.Value(card => card.IsComingSoon)))
                .Placed(Hero.Value(card => card.CardAnchoredPosition)))
        .Named("Slot").Sized(CardWidth, CardHeight);

    private static SceneObject HeroCard()
    {
        // One value drives the dark figure, the dim stage, the lock and the caption, so a locked
        // card changes as a whole.
        var isLocked = Hero.Value(card => card.IsLockedHero);
        // The whole figure, as the hero's own screen shows it, stands in the tall card with room above it for the badges.
        var portrait = Stage(
            Icon(HeroArt.Picture(Hero.Value(card => card.HeroNameId)), CardWidth - 24).At(Pin.Bottom)
                .Tinted(isLocked.Select(locked => locked ? Color.Black.WithAlpha(0.6f) : Color.White)),
            Hero.Value(card => card.IsHeroIconLoading))
            .Tinted(isLocked.Select(locked => locked ? Theme.Muted.Darker(0.3f) : StageLight));

        // The badges have independent conditions and opposite corners, so a hero can be new and
        // selected at once without overlap. The portrait holds them, which keeps them off the
        // facts below.
        var marks = Area(
            Icon(Icons.Lock, 112).At(Pin.Center).ShownIf(isLocked),
            Badge("map_new", Palette.Red).Docked(Pin.TopRight, Space.Small).ShownIf(Hero.Value(card => card.IsNew)),
            Badge("hero_selected", Palette.Green).Docked(Pin.TopLeft, Space.Small).ShownIf(Hero.Value(card => card.IsActualHero)));

        // HeroNameId is the text key of the name and also picks the portrait and the token
        // picture. A locked hero gets the locked caption in place of the level.
        var facts = Column(
                Label(Localized(Hero.Value(card => card.HeroNameId))).FillWidth(),
                Caption(Hero.Value(card => card.HeroLevel)).ShownIf(Hero.Value(card => !card.IsLockedHero)),
                Caption("hero_locked").FillWidth().ShownIf(isLocked),
                Tokens())
            .Gap(Space.Tiny).Padded(Space.Small, Space.Tiny).FillWidth();

        // Both kinds of hero, locked or not, pass their click to ClickOnHero. The layout doesn't
        // disable a locked card, so the view model decides what its click does.
        var tile = Tile(portrait.Holding(marks.Stretched()), facts).Fill().SelectedIf(Hero.Value(card => card.IsActualHero))
            .OnClick(Hero.Call(card => card.ClickOnHero())).Audible();
        // The name follows the hero's id, which keeps cards built by the same method distinct.
        return tile.Bound(Hero.Value(card => card.HeroId), id => tile.Name = "HeroCard_" + id);
    }

    private static SceneObject Tokens()
    {
        // The share becomes the right anchor of the filled part: 0.25 covers a quarter of the bar.
        // It isn't clamped here, so the view model has to keep it between 0 and 1.
        var bar = Bar(out var filled, Palette.Water, 48)
            .Bound(Hero.Value(card => card.LevelProgressFill), share => filled.AnchorMax = new(share, 1));
        // CanBeUpgraded turns the filling green, replacing the Water colour the bar was built
        // with, and also shows the arrow at the end of the row.
        filled.Owner.Tinted(Hero.Value(card => card.CanBeUpgraded ? Palette.Green : Palette.Water));
        return Row(
                Icon(HeroArt.Token(Hero.Value(card => card.HeroNameId)), 64),
                bar.Holding(Label(Hero.Value(card => card.LevelProgress), TextSize.Small).Stretched()),
                Icon(Icons.Upgrade, 56).ShownIf(Hero.Value(card => card.CanBeUpgraded)))
            .Named("Tokens").Gap(Space.Tiny).FillWidth().Tall(72);
    }

    /// <summary>
    /// Built from a column and not from a Tile, so it has no button and takes no clicks. The two
    /// boxes, one filled and one stroked, give it the ground and rim of a card.
    /// </summary>
    private static SceneObject ComingSoon() => Column(
            Icon(Icons.Hero, 200).Tinted(Color.Black.WithAlpha(0.35f)),
            Label("hero_coming_soon").Tinted(Theme.Muted))
        .Named("ComingSoon").Fill().With(
            new UiBox { Color = Theme.Ink.WithAlpha(0.35f), Radius = Theme.ControlRadius },
            new UiBox { Color = Theme.Muted.WithAlpha(0.3f), Radius = Theme.ControlRadius, Stroke = Theme.Rim });
}
