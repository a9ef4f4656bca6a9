/*
 * Builds the layer with three popups: a reward, a new hero and a level that is not available. The
 * first two share Presentation, which lays out the banner, the floating prize, its caption and the
 * button; the third is an ordinary popup with a text. Each gets its own view model, and bindings
 * carry values from it to the screen and clicks back to it.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Bindings;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Content.Sounds;
using Tolvek.Vantholm.Meta.Popups;
using static Tolvek.Vantholm.Content.UI.Kit;
using NewHero = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Meta.Popups.NewHeroPopupViewModel>;
using Prize = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Meta.Popups.RewardViewModel>;
using Reward = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Meta.Popups.RewardPopupViewModel>;
using Unavailable = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Meta.Popups.UnavailableLevelPopupViewModel>;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The popups that belong to no scene, and so can cover the map as well as a match.</summary>
public static class AppPopupsLayout
{
    private const float Top = SpeechLayout.NoteReach;
    private const float PrizeHeight = 460;

    public static SceneObject Build() =>
        Layer("Popups", CanvasOrder.AppPopup, RewardPopup(), NewHeroPopup(), UnavailableLevelPopup()).Audible();

    private static SceneObject RewardPopup()
    {
        // One instance serves twice: the prize binds to it, and the popup's view model holds it.
        // With two separate ones, what the popup sets would not reach the icon and the count.
        var reward = new RewardViewModel();
        var prize = Icon(Prize.Value(vm => vm.RewardIcon), 360)
            .Holding(Label(Prize.Value(vm => vm.CountString), 96).At(Pin.BottomRight, x: 40)).With(reward);

        var title = Reward.Value(vm => vm.RewardTitle);
        return Presentation("Reward", "reward_popup_title", prize, title, Reward.Call(vm => vm.ClickHandler()))
            .With(new RewardPopupViewModel { RewardViewModel = reward });
    }

    private static SceneObject NewHeroPopup()
    {
        // The hero's title id drives both the picture and the caption, so the two can't disagree.
        var name = NewHero.Value(vm => vm.HeroTitleId);
        var picture = Icon(HeroArt.Picture(name), PrizeHeight);
        return Presentation("NewHero", "new_hero_popup_title", picture, Localized(name), NewHero.Call(vm => vm.ClickHandler()))
            .With(new NewHeroPopupViewModel());
    }

    private static SceneObject UnavailableLevelPopup()
    {
        var close = Unavailable.Call(vm => vm.ClosePopup());
        var popup = Popup("unavailable_level_title", 800, close,
            Row(Icon(Icons.Lock, 148), Paragraph("unavailable_level_text").Aligned(Pin.Left)).Gap(Space.Medium).FillWidth(),
            Button("unavailable_level_accept", Tone.Main).Named("UnavailableLevelAccept").Wide(360).OnClick(close));

        // The view model sits on the area around the popup, not on the popup that PopupEnabled
        // shows and hides.
        return Area(popup.Named("UnavailableLevelPopup").RevealedIf(Unavailable.Value(vm => vm.PopupEnabled)))
            .With(new UnavailableLevelPopupViewModel());
    }

    // A prize floats in sunlight over its name. A click anywhere takes it. A lesson's note may stand above, and says how.
    private static SceneObject Presentation(string name, Wording title, SceneObject prize, Wording caption, BoundAction take)
    {
        const float bannerHeight = 120;
        var floating = Row(prize).Named("Prize").Tall(PrizeHeight).With(new Animator(Clip.Loop(3).Wave("", Channel.Roll, 3)));
        var column = Column(
            Banner(Label(title, 68), Palette.Steel).Sized(860, bannerHeight),
            floating,
            Title(caption),
            Button(Icons.Tick, "popup_collect", Tone.Main).Named(name + "Collect").Wide(420).OnClick(take));

        // Centres the light on the prize by adding up what lies above it in the column: the top
        // margin, the banner, one gap and half the prize's height. A change to the column's order
        // or gap has to be made here too.
        var light = Area(Sunburst(1200, Palette.Signal.WithAlpha(0.5f)), Glow(Palette.Signal.Lighter(0.3f)))
            .Sized(820).At(Pin.Top, y: -(Top + bannerHeight + Space.Medium + PrizeHeight / 2)).Pivoted(Pin.Center);
        // Calls PlaySfx at time 0 of a short clip, so the sound belongs to the animator's run and
        // needs no call from the view model. It works only with the AnimationEventSound added
        // below.
        var fanfare = new Animator(Clip.Once(0.1f).Call<AnimationEventSound>(0, sound => sound.PlaySfx()));
        // The whole scrim takes the click as well as the button, and both run the same action.
        return Scrim(light, column.Gap(Space.Medium).At(Pin.Top, y: -Top).Entering(Entrance.Pop))
            .Named(name + "Popup").Tinted(Theme.Ink.WithAlpha(0.82f))
            .With(fanfare, new AnimationEventSound(Sfx.Reward), new NoteSpot(NotePlace.Match)).OnClick(take)
            .Entering(Entrance.Fade).Hidden();
    }
}
