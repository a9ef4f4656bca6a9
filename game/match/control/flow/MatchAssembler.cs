using Quarn.App.Assemblers;
using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.App.UI.Splashes;
using Tolvek.Vantholm.Match.Ecs;
using Tolvek.Vantholm.Match.Signals;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Quality;

namespace Tolvek.Vantholm.Match.Assemblers;

public sealed class MatchAssembler(
    List<IAssemblerPart> parts, IAppSplash splash, IMatchScreenService screens, IQualityService quality, SignalBus signalBus)
    : Assembler(parts)
{
    protected override void OnStart() => splash.Show(this);

    protected override void FinishAssembly()
    {
        screens.ChangeScreen((int)MatchScreenId.Gameplay);
        signalBus.Fire<UnpauseMatchSignal>();
        quality.AutoChangeEnabled = true;
        splash.Hide(this);
    }
}

public sealed class MatchUIInitializer(ITowerButtonsMediator towerButtons) : IAssemblerPart
{
    public Task Launch(CancellationToken token)
    {
        towerButtons.Start();
        return Task.CompletedTask;
    }
}

public sealed class MatchInitializer(
    IMatchEcsService simulation,
    IMatchAnalyticsHelper analytics,
    ISoundManager sounds,
    GameStateController gameState,
    MatchParametersProvider parameters,
    SoundsConfig soundsConfig,
    SignalBus signalBus) : IAssemblerPart
{
    public Task Launch(CancellationToken token)
    {
        gameState.SetGameState(GameState.Match);
        analytics.TowerTurnsReset();
        analytics.ResetHeroData();
        simulation.Init();
        simulation.Unpause();

        // The campaign's music is playing already, and only changes its theme.
        sounds.SetEvent(soundsConfig.PlayButton);
        sounds.SetSwitch(soundsConfig.MainTheme);
        if (!parameters.FromCampaign)
            sounds.SetEvent(soundsConfig.PlayMusic);

        analytics.IncreaseBattleCount();
        signalBus.Fire(new TrackBattleStartAnalyticsSignal(new(analytics.BattleCount, parameters.DifficultyType)));
        signalBus.Fire(new MatchStartedSignal());
        return Task.CompletedTask;
    }
}
