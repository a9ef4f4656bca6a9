/*
 * Drives the hero list, the hero screen and the reward popups through a running game and reads
 * their view models back. Most tests set up a profile in `Visit`, act through pointer clicks and
 * compare the cards as short strings built by `Cards`. Tests about persistence open the same
 * `_folder` again once the earlier game is disposed, so the second game sees only what was saved.
 * One test compares rendered pixels and needs OpenGL, and one checks `HeroProgress` by itself.
 */
using Quarn.Engine.Desktop;
using Quarn.Engine.Desktop.Rendering;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.Meta.Heroes;
using Tolvek.Vantholm.Meta.Popups;
using Tolvek.Vantholm.Tools.Play;
using static Tolvek.Vantholm.Tests.Meta.MenuVisits;

namespace Tolvek.Vantholm.Tests.Meta;

public sealed class HeroScreensTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so games share saves within
    /// one test but not between tests.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Heroes_are_collected_selected_and_levelled_and_stay_so_after_a_restart()
    {
        using (var game = Visit(_folder, profile =>
        {
            // A hero costs 10 tokens to collect, so 12 leaves the sergeant 2 of the 15 for the
            // next level. The ranger keeps 17, shown capped as 15/15, and the gunner's 4 of 10
            // bring no offer.
            profile.AddTokens("sergeant", 12);
            profile.AddTokens("ranger", 27);
            profile.AddTokens("gunner", 4);
        }))
        {
            // The offers come one after another, so each click waits for the popup that names the
            // expected hero.
            foreach (var name in (string[])["hero_name_sergeant", "hero_name_ranger"])
                game.Click<NewHeroPopupViewModel>(popup => popup.ClickHandler(), popup => popup.HeroTitleId == name);

            var list = game.OpenHeroes();
            Assert.Equal(["Level 1 2/15 new selected", "Level 1 15/15 new ready", "Level 0 4/10 locked", "soon"], Cards(list));

            var hero = game.ClickHero("ranger");
            var healthBefore = hero.HealthAbilityInfo.Health;
            // The count is wrapped in a colour tag here because it has reached the price; after
            // the upgrade the same text is plain.
            Assert.Equal("<color=#7bba32>15</color>/15", hero.LevelProgress);

            game.Click<HeroOverviewViewModel>(vm => vm.SelectClick());
            game.Click<HeroOverviewViewModel>(vm => vm.UpgradeClick());

            // The upgrade takes 15 of the 17 tokens held, which leaves 2 towards the next price of
            // 20.
            Assert.Equal(("Level 2", "2/20", true), (hero.HeroLevel, hero.LevelProgress, hero.IsActualHero));
            Assert.True(hero.HealthAbilityInfo.Health > healthBefore);
            // No point of the button can be clicked, since 2 tokens do not pay for a level that
            // costs 20.
            Assert.Null(game.PointOn<HeroOverviewViewModel>(vm => vm.UpgradeClick()));
        }

        // Opened without a profile edit, so everything on the cards comes from the save. The "new"
        // marks must be gone as well.
        using var again = Visit(_folder);
        Assert.Equal(["Level 1 2/15", "Level 2 2/20 selected", "Level 0 4/10 locked", "soon"], Cards(again.OpenHeroes()));
    }

    [Fact]
    public void A_locked_card_opens_nothing_and_a_hero_at_the_last_level_takes_no_more_tokens()
    {
        using var game = Visit(_folder, profile =>
        {
            // Collecting before the tokens are added leaves all 200 for upgrades.
            profile.CollectHero("sergeant");
            profile.AddTokens("sergeant", 200);
        });
        var list = game.OpenHeroes();

        // `ClickHero` hands back the hero screen's view model even when the click opens nothing,
        // so visibility is what tells.
        Assert.False(game.ClickHero("gunner").IsVisible);

        game.ClickHero("sergeant");
        // Three upgrades lead from level 1 to level 4, the last one.
        for (var level = 1; level < 4; level++)
            game.Click<HeroOverviewViewModel>(vm => vm.UpgradeClick());

        Assert.Null(game.PointOn<HeroOverviewViewModel>(vm => vm.UpgradeClick()));

        game.GoBack();
        // With no next price to measure against, the card says "Max level" and its bar is full.
        Assert.Equal(("Level 4 Max level", 1), (Cards(list).First(), list.HeroesCardsViews[0].LevelProgressFill));
        // The three upgrades cost 60 together, so 140 of the 200 must remain untouched.
        Assert.Equal(140, game.Profile.GetHeroTokensCount("token_sergeant"));
    }

    [Fact]
    public void Only_the_abilities_of_the_hero_on_the_screen_give_hints()
    {
        using var game = Visit(_folder, profile => Array.ForEach(["sergeant", "gunner"], profile.CollectHero));
        game.OpenHeroes();
        // The ability is kept after its screen closes, so that it can be triggered later while
        // another hero is shown.
        var first = Assert.Single(game.ClickHero("sergeant").AbilitiesViews);
        game.GoBack();
        var second = Assert.Single(game.ClickHero("gunner").AbilitiesViews);

        game.Click<HeroAbilityIconViewModel>(ability => ability.IconClick());
        // Called directly, because the sergeant's icon is not on the screen for the pointer to
        // hit. Its hint must stay hidden.
        first.IconClick();
        game.StepSeconds(2.5f);
        Assert.Equal((false, true, "Carpet Bombing"), (first.HintVisible, second.HintVisible, second.Name));

        // The hint was still up after 2.5 seconds and must be gone one second later.
        game.StepSeconds(1);
        Assert.False(second.HintVisible);
    }

    /// <summary>
    /// A price of zero gives a full bar instead of a division by zero, and 7 tokens of 5 stop at 1
    /// instead of running past the end.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 10, 0)]
    [InlineData(4, 10, 0.4f)]
    [InlineData(7, 5, 1)]
    public void A_cards_bar_is_the_share_of_the_price_that_the_player_has(int tokens, int price, float fill) =>
        Assert.Equal(fill, new HeroProgress(Level: 0, tokens, price).Fill);

    /// <summary>A hero card's bar at a few tokens is narrower than it is tall, where a squeezed pill would stand out of the track.</summary>
    [OpenGlTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_nearly_empty_bar_stays_inside_the_round_end_of_its_track(int tokens)
    {
        using var game = Visit(_folder, profile =>
        {
            profile.CollectHero("sergeant");
            profile.AddTokens("sergeant", tokens);
        });
        Assert.Equal($"Level 1 {tokens}/15 new", Cards(game.OpenHeroes()).First());
        // Two pictures are compared below, and anything still moving between them would be taken
        // for the fill's paint.
        game.StepSeconds(2);
        using var context = GlContext.Offscreen();
        using var renderer = new GlRenderer(context, game.Engine);
        var fill = game.Engine.Scenes.FindNamed("HeroCard_sergeant")!.Subtree().Single(part => part.Name == "Filled");
        var (track, filled) = (fill.Parent!.Get<UiRect>().OnScreen, fill.Get<UiRect>().OnScreen);
        // Confirms that the case is the narrow one: a fill wider than the track is tall would not
        // test the round end.
        Assert.InRange(filled.Width, 1, track.Height);

        var shown = renderer.Capture((int)Screen.Size.X, (int)Screen.Size.Y);
        // With the fill switched off and one step made, the second picture differs from the first
        // only where the fill had painted.
        fill.ActiveSelf = false;
        game.Step();
        var bare = renderer.Capture((int)Screen.Size.X, (int)Screen.Size.Y);

        // What the fill paints lies within the circle of the track's left end, give or take the smoothing of its edge.
        var (end, radius) = (track.Min + new Vector2(track.Height / 2), track.Height / 2 + 1);
        var painted = 0;
        // Scans a square around the track's left end with 2 pixels to spare, so paint just outside
        // the track is found too.
        for (var x = (int)track.X - 2; x < track.X + track.Height + 2; x++)
        {
            for (var y = (int)track.Y - 2; y < track.Max.Y + 2; y++)
            {
                if (Vector4.Distance(shown[x, y].ToVector(), bare[x, y].ToVector()) < 0.05f)
                    continue;

                painted++;
                // Half a pixel is added to measure from the pixel's centre, not its corner.
                Assert.True(Vector2.Distance(new Vector2(x, y) + new Vector2(0.5f), end) <= radius, $"painted at {x}, {y}");
                Assert.True(x <= filled.Max.X + 1, $"painted at {x}, beyond the fill");
            }
        }

        // Without a minimum, a fill that painted nothing would pass every check in the loop.
        Assert.True(painted > filled.Width * track.Height / 2, $"{painted} pixels painted");
    }

    [Fact]
    public void A_save_from_before_there_were_tokens_shows_their_reward_until_it_is_taken_and_never_again()
    {
        using (var old = new TestGame(_folder.Path))
            old.EditProfile(profile => profile.CompleteMission("Mission 0", 0, out _, out _));

        // Replaces the currency save with one that has stars but no tokens, while the won mission
        // stays in the other saves. No game is open on the folder at this moment.
        File.WriteAllText(_folder.File($"{typeof(CurrencyStorageItem).FullName}.json"), """{"_version":3,"StarsCount":1}""");

        // This game closes without the popup being clicked, so the next one must show the reward
        // again.
        using (var interrupted = Visit(_folder))
            Assert.True(interrupted.Find<RewardPopupViewModel>().IsRunning);

        int tokens;
        using (var game = Visit(_folder))
        {
            // The tokens are in the profile before the popup is clicked; the final assertion shows
            // that they are not added a second time.
            tokens = game.Profile.GetHeroTokensCount("token_sergeant");
            Assert.Equal($"X{tokens}", game.Find<RewardViewModel>().CountString);
            game.Click<RewardPopupViewModel>(popup => popup.ClickHandler());
            game.Step(2);
        }

        using var later = Visit(_folder);
        // An absence can only be checked over time: the popup gets one second to appear, and the
        // wait must fail.
        Assert.False(later.TryWaitUntil(() => later.Find<RewardPopupViewModel>().IsRunning, seconds: 1));
        Assert.Equal(tokens, later.Profile.GetHeroTokensCount("token_sergeant"));
    }

    /// <summary>
    /// Turns each card into a line such as "Level 1 15/15 new ready", with marks in a fixed order:
    /// new, selected, ready, locked.
    /// </summary>
    private static IEnumerable<string> Cards(HeroesSelectorViewModel list) => list.HeroesCardsViews.Select(card => card.IsComingSoon
        ? "soon"
        : $"{card.HeroLevel} {card.LevelProgress}{Mark(card.IsNew, "new")}{Mark(card.IsActualHero, "selected")}"
            + Mark(card.CanBeUpgraded, "ready") + Mark(card.IsLockedHero, "locked"));

    private static string Mark(bool isSet, string word) => isSet ? " " + word : "";
}
