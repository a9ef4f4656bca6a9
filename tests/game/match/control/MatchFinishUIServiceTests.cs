using Tolvek.Vantholm.Analytics.ProductAnalytics.Handlers;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Configs.Rewards;
using Tolvek.Vantholm.Level.Services;
using Tolvek.Vantholm.Match.Signals;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Meta.Popups;
using Tolvek.Vantholm.Tests.Match.Simulation;

namespace Tolvek.Vantholm.Tests.Match.Control;

public sealed class MatchFinishUIServiceTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_left_match_completes_after_two_real_seconds_unless_it_has_gone_by_then(bool isGone, int completions)
    {
        using var end = new End(GameState.LoseMatch);
        // Game time stands still, so a delay measured in scaled time would not run out and the
        // first case would fail.
        end.Host.Engine.Clock.TimeScale = 0;
        end.Screen.IsLeave = true;

        end.Service.ShowScreens([]);
        // Still just short of the two seconds. The later step of 1 brings the total to 2.9, well
        // past them.
        end.Host.StepSeconds(1.9f);
        Assert.Equal(0, end.Completions);

        // Disposing before the delay is over has to cancel the completion, not merely hide the
        // screen.
        if (isGone)
            end.Service.Dispose();
        end.Host.StepSeconds(1);

        Assert.Equal(completions, end.Completions);
    }

    [Fact]
    public void A_win_shows_the_stars_of_its_difficulty_and_completes_only_after_its_rewards()
    {
        using var end = new End(GameState.WinMatch);

        end.Service.ShowScreens([new Reward()]);
        // The End below sets difficulty 2, which is worth 3 stars.
        Assert.Equal((true, true, 3), (end.Screen.IsActive, end.Screen.IsWin, end.Screen.StarsCount));

        end.Screen.CompleteMatchButtonHandler();
        Assert.Equal((false, 0), (end.Screen.IsActive, end.Completions));

        ((Action)StandIn.Behind(end.Rewards).Calls[0].Arguments[0]!)();
        Assert.Equal(1, end.Completions);
    }

    private sealed class End : IDisposable
    {
        public End(GameState outcome)
        {
            var (signals, state, parameters) = (new SignalBus(), new GameStateController(), new MatchParametersProvider());
            signals.Declare<CompleteMatchSignal>();
            signals.Subscribe<CompleteMatchSignal>(() => Completions++);
            state.SetGameState(outcome);
            // ShowScreens takes the stars from here. The two configs are null because these tests
            // do not reach for them.
            parameters.SetParameters(missionConfig: null, levelConfig: null, difficulty: 2, isTutorial: false, fromCampaign: true);

            Screen = Host.Add(new LevelEndViewModel());
            Service = new MatchFinishUIService(
                StandIn.For<IBattleFinishAnalyticsHandler>(), StandIn.For<ICameraController>(), state, Screen, parameters, Rewards, signals,
                StandIn.For<ISoundManager>(), new SoundsConfig());
        }

        public TestHost Host { get; } = new();

        /// <summary>
        /// Set before the constructor body, which passes it on to the service.
        /// </summary>
        public IRewardsPopupMediator Rewards { get; } = StandIn.For<IRewardsPopupMediator>();

        public LevelEndViewModel Screen { get; }

        public MatchFinishUIService Service { get; }

        public int Completions { get; private set; }

        public void Dispose() => Host.Dispose();
    }
}
