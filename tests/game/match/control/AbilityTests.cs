using Quarn.App.Monos;
using Tolvek.Vantholm.Configs.Match.Hero.Abilities;
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Match.Gameplay.InputHandlers;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;
using Tolvek.Vantholm.Meta.Heroes;
using Tolvek.Vantholm.Tests.Match.Simulation;

namespace Tolvek.Vantholm.Tests.Match.Control;

public sealed class AbilityTests
{
    [Theory]
    [InlineData(9, 4.5f, 0.5f, false)]
    [InlineData(9, 0, 0, true)]
    [InlineData(0, 0, 0, true)]
    public void A_button_that_is_cooling_down_shows_its_share_and_no_outline(float total, float left, float share, bool isOutlined)
    {
        // The outline is requested in each case, yet it reads as off while time is left. 4.5 of 9
        // seconds gives a share of 0.5, and a total of 0 must give 0 where a plain float division
        // would give NaN.
        var button = new AbilityViewModel(new AirStrikeAbility { Cooldown = total }) { Cooldown = left, OutlineEnabled = true };

        Assert.Equal((share, isOutlined, false), (button.CooldownRatio, button.OutlineEnabled, button.IsNormal));
    }

    [Fact]
    public void Aiming_fires_once_at_a_press_on_the_ground()
    {
        using var aim = new Aim();
        aim.Button.FireAbility();
        // Frames without a click must neither launch nor end the aiming.
        aim.Host.Step(3);
        Assert.True(aim.Button.OutlineEnabled);

        aim.Host.Click(new Vector2(500, 500));
        // Unpausing by hand makes the service run again, so the second click tests that the aim
        // itself is over and not merely that the service sleeps.
        aim.Service.Unpause();
        aim.Host.Click(new Vector2(600, 500));

        Assert.Equal((1, false), (aim.Launches, aim.Button.OutlineEnabled));
    }

    [Theory]
    [InlineData("second click")]
    [InlineData("tower card")]
    [InlineData("death")]
    [InlineData("other control")]
    public void Aiming_ends_without_a_launch(string reason)
    {
        using var aim = new Aim();
        aim.Button.FireAbility();

        // The second click is a second press of the same button, which toggles the aiming off. The
        // default arm raises a click on another interface element.
        Action cancel = reason switch
        {
            "second click" => aim.Button.FireAbility,
            "tower card" => aim.Service.DisableAbilityOutline,
            "death" => () => aim.Hero.IsAlive = false,
            _ => () => new PointerClickEventHandler(SelectableType.UI, SelectableTag.Waves).OnPointerClick(default),
        };
        cancel();
        // One frame lets the cancellation be noticed before the click on the ground, which would
        // otherwise be a valid shot.
        aim.Host.Step();
        aim.Host.Click(new Vector2(500, 500));

        Assert.Equal((0, false), (aim.Launches, aim.Button.OutlineEnabled));
    }

    [Fact]
    public void Nothing_is_aimed_while_a_tower_is_placed()
    {
        using var aim = new Aim();
        aim.Hero.AbilityBlockedByRotating = true;

        aim.Button.FireAbility();
        aim.Host.Click(new Vector2(500, 500));

        Assert.Equal(0, aim.Launches);
    }

    [Fact]
    public void Without_a_hero_there_are_no_abilities()
    {
        // An empty collection and a roster without answers leave no hero to find. Lookup then
        // gives a NullableAbility, so callers get an object and not null.
        var model = new HeroModel(new HeroesCollection(), StandIn.For<IHeroesController>());

        Assert.Empty(model.GetHeroAbilities());
        Assert.IsType<NullableAbility>(model.GetHeroAbility(HeroAbilityType.AirStrike));
    }

    /// <summary>The sergeant's button, aiming service and input, with no match behind them.</summary>
    private sealed class Aim : IDisposable
    {
        private readonly IAbilityCommandFactory _commands = StandIn.For<IAbilityCommandFactory>();

        public Aim()
        {
            var roster = StandIn.For<IHeroesController>();
            // Only these three questions are answered: there is a hero, he is the sergeant, and
            // his level is 1.
            var answers = StandIn.Behind(roster).Answers;
            answers[nameof(roster.HaveActualHero)] = _ => true;
            answers[nameof(roster.GetActualHeroId)] = _ => "sergeant";
            answers[nameof(roster.GetHeroLevel)] = _ => 1;
            // The hero's abilities come from the shipped configs, so the Single below also
            // requires that the sergeant has exactly one.
            Hero = new HeroModel(GameConfigsReader.Load(ShippedData.Files).Heroes, roster) { IsAlive = true };

            var (updater, panel) = (Host.Add(new MonoUpdater()), new HeroViewModel());
            var input = new TransientEventSystem(updater, new MouseInputHandler(updater));
            Service = new HeroAbilityService(updater, new EcsInputProvider(), _commands, Hero, input);
            // Created for its effect alone: it fills the panel with the button that the next line
            // takes, so the two lines cannot change places.
            _ = new AbilityFacade(panel, Hero, Service);
            Button = panel.Abilities.Single();
        }

        /// <summary>
        /// Initialised before the constructor body runs, which already adds the updater to it.
        /// </summary>
        public TestHost Host { get; } = new();

        public HeroModel Hero { get; }

        public HeroAbilityService Service { get; }

        public AbilityViewModel Button { get; }

        /// <summary>
        /// Counts calls to the factory whatever their member, so a second kind of command for one
        /// launch would raise it too.
        /// </summary>
        public int Launches => StandIn.Behind(_commands).Calls.Count;

        public void Dispose() => Host.Dispose();
    }
}
