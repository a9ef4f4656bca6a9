/*
 * Holds the commands for loading, pause, restore and tutorial events. Each closes the shared base
 * over its own signal and info types and gives it two things: the event's name and a method that
 * copies the info into the parameter dictionary. The keys come from the common name list, and the
 * global parameters are left to AnalyticsService.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.App.Data;
using Names = Tolvek.Vantholm.Analytics.AnalyticsEventParamName;

namespace Tolvek.Vantholm.Analytics.ProductAnalytics.Commands;

public sealed class TrackLoadingStepAnalyticsCommand(
    IAnalyticsService analytics, SignalBus signalBus, IPlayerProfileProvider profile)
    : TrackAnalyticsCommand<TrackLoadingStepAnalyticsSignal, LoadingStepAnalyticsInfo>(analytics, signalBus)
{
    protected override string EventName => Names.LoadingStep.EventName;

    protected override void FillEventParameters(LoadingStepAnalyticsInfo info, Dictionary<string, object?> parameters)
    {
        // A step without a text is logged as an error and adds nothing, so the three parameters go
        // in together or not at all.
        if (TextOf(info.LoadingStep) is not { } stepName)
        {
            Log.Error($"Missing {info.LoadingStep} loading step");
            return;
        }

        parameters.Add(Names.LoadingStep.StepName, stepName);
        parameters.Add(Names.LoadingStep.Time, info.Time);
        // Read from the profile when the step is handled; the info does not carry it.
        parameters.Add(Names.LoadingStep.IsFirst, profile.IsFirstLaunch);
    }

    /// <summary>
    /// The texts are separate from the enum names, so renaming a member leaves the reports alone.
    /// The number in front makes them sort in their listed order. A new step needs its own arm
    /// here, or it ends in the error above.
    /// </summary>
    private static string? TextOf(LoadingStep step) => step switch
    {
        LoadingStep.InitConnection => "01_init_connection",
        LoadingStep.CheckVersion => "02_check_version",
        LoadingStep.LoadConfigs => "03_load_configs",
        LoadingStep.LoadingComplete => "04_loading_complete",
        _ => null,
    };
}

public sealed class TrackAppPauseAnalyticsCommand(IAnalyticsService analytics, SignalBus signalBus)
    : TrackAnalyticsCommand<TrackAppPauseAnalyticsSignal, TrackAppPauseAnalyticsInfo>(analytics, signalBus)
{
    protected override string EventName => Names.AppPause.EventName;

    protected override void FillEventParameters(TrackAppPauseAnalyticsInfo info, Dictionary<string, object?> parameters)
    {
        parameters.Add(Names.AppPause.HqHealth, info.Health);
        parameters.Add(Names.AppPause.Time, info.Time);
    }
}

public sealed class TrackAppRestoreAnalyticsCommand(IAnalyticsService analytics, SignalBus signalBus)
    : TrackAnalyticsCommand<TrackAppRestoreAnalyticsSignal, TrackAppRestoreAnalyticsInfo>(analytics, signalBus)
{
    /// <summary>
    /// The name is all that this command supplies, since its fill method adds no parameters.
    /// </summary>
    protected override string EventName => Names.AppRestore.EventName;

    protected override void FillEventParameters(TrackAppRestoreAnalyticsInfo info, Dictionary<string, object?> parameters)
    {
    }
}

public sealed class TrackTutorialStepAnalyticsCommand(IAnalyticsService analytics, SignalBus signalBus)
    : TrackAnalyticsCommand<TrackTutorialStepAnalyticsSignal, TutorialStepAnalyticsInfoAnalyticsInfo>(analytics, signalBus)
{
    protected override string EventName => Names.TutorialStep.EventName;

    protected override void FillEventParameters(TutorialStepAnalyticsInfoAnalyticsInfo info, Dictionary<string, object?> parameters)
    {
        // The scenario id goes out under the key stage_name.
        parameters.Add(Names.TutorialStep.StageName, info.ScenarioId);
        parameters.Add(Names.TutorialStep.StepName, info.StepId);
    }
}
