/*
 * Frames the start-up parts, such as PrivacyPolicyChecker, with the splash, the player's first
 * registration and the loading analytics. The base class runs the parts between OnStart and
 * FinishAssembly.
 */
using Quarn.App.Assemblers;
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.App.UI.Splashes;

namespace Tolvek.Vantholm.App.Assemblers;

/// <summary>Holds the splash from the start of the application until its first scene is up.</summary>
public sealed class AppAssembler(
    IPlayerProfileProvider profile, IAppSplash splash, SignalBus signalBus, List<IAssemblerPart> parts) : Assembler(parts)
{
    protected override void OnStart()
    {
        // The assembler itself is the splash's holder, so hiding must pass the same object.
        splash.Show(this);
        TryRegistrationPlayer();
        signalBus.TrackLoadingStep(LoadingStep.InitConnection);
    }

    protected override void FinishAssembly()
    {
        signalBus.TrackLoadingStep(LoadingStep.LoadingComplete);
        profile.SetFirstLaunch(false);
        splash.Hide(this);
    }

    /// <summary>
    /// The first launch flag is left alone, so a cancelled start does not count as the first
    /// launch.
    /// </summary>
    protected override void OnCancelled() => splash.Hide(this);

    private void TryRegistrationPlayer()
    {
        // DateTime.MinValue stands for no date yet, so later starts keep the first one.
        if (profile.GetRegistrationDate() == DateTime.MinValue)
            profile.SetRegistrationDate(Clock.Current.LocalNow);
    }
}

public static class LoadingSteps
{
    public static void TrackLoadingStep(this SignalBus signalBus, LoadingStep step) =>
        signalBus.Fire(new TrackLoadingStepAnalyticsSignal(new(step, (float)Clock.Current.RealTime)));
}
