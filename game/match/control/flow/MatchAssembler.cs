/*
 * Brings a match from its loading splash to running play. MatchAssembler passes its parts to the
 * base class; two such parts are here, one starting the tower buttons and one setting the game
 * state, the simulation, the sound and the start signals. FinishAssembly then opens the gameplay
 * screen, unpauses the match and lets go of the splash, while a cancelled start just lets go of
 * the splash.
 */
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

/// <summary>Holds the splash from the moment the match is built, lest it begin to leave before the first part.</summary>
public sealed class MatchAssembler : Assembler
{
    private readonly IAppSplash _splash;
    private readonly IMatchScreenService _screens;
    private readonly IQualityService _quality;
    private readonly SignalBus _signalBus;

    public MatchAssembler(
        List<IAssemblerPart> parts, IAppSplash splash, IMatchScreenService screens, IQualityService quality, SignalBus signalBus)
        : base(parts)
    {
        (_splash, _screens, _quality, _signalBus) = (splash, screens, quality, signalBus);
        // The assembler names itself as the holder, and both ways out pass the same object to
        // Hide. A new way out must do so too, or this hold on the splash would remain.
        splash.Show(this);
    }

    protected override void FinishAssembly()
    {
        _screens.ChangeScreen((int)MatchScreenId.Gameplay);
        // This wakes the ticking services through UnpauseMatchCommand, and puts the chosen speed
        // in force through MatchTimeScaleController.
        _signalBus.Fire<UnpauseMatchSignal>();
        _quality.AutoChangeEnabled = true;
        // Released last, so that the screen is chosen and the match unpaused before the splash may
        // leave.
        _splash.Hide(this);
    }

    protected override void OnCancelled() => _splash.Hide(this);
}

public sealed class MatchUIInitializer(ITowerButtonsMediator towerButtons) : IAssemblerPart
{
    public Task Launch(CancellationToken token)
    {
        towerButtons.Start();
        // The work is done by the time the method returns, so there is nothing to await or to
        // cancel.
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
        // The simulation is set up before it is allowed to run.
        simulation.Init();
        simulation.Unpause();

        // The campaign's music is playing already, and only changes its theme.
        sounds.SetEvent(soundsConfig.PlayButton);
        // The theme is chosen before the music may be started below, so that it starts with the
        // right one.
        sounds.SetSwitch(soundsConfig.MainTheme);
        if (!parameters.FromCampaign)
            sounds.SetEvent(soundsConfig.PlayMusic);

        // Raised before the signal reads BattleCount, so that the report counts this battle in.
        analytics.IncreaseBattleCount();
        signalBus.Fire(new TrackBattleStartAnalyticsSignal(new(analytics.BattleCount, parameters.DifficultyType)));
        signalBus.Fire(new MatchStartedSignal());
        return Task.CompletedTask;
    }
}
