using Quarn.App.Commands;
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;

namespace Tolvek.Vantholm.Analytics.ProductAnalytics.Commands;

/// <summary>Turns a signal's record into an event. A forced event is sent at once, with all that wait before it.</summary>
public abstract class TrackAnalyticsCommand<TSignal, TInfo>(IAnalyticsService analytics, SignalBus signalBus, bool force = false)
    : Command<TSignal, TInfo>(signalBus)
    where TSignal : TrackAnalyticsSignal<TInfo>
    where TInfo : struct, IAnalyticsInfo
{
    private string? _alternativeEventName;

    protected abstract string EventName { get; }

    protected sealed override void Execute(TInfo info)
    {
        var parameters = new Dictionary<string, object?>();
        FillEventParameters(info, parameters);
        analytics.TrackEvent(GetEventName(), parameters, force);
    }

    /// <summary>Adds the event's own parameters, in the order in which they are reported.</summary>
    protected abstract void FillEventParameters(TInfo info, Dictionary<string, object?> parameters);

    /// <summary>Names this event and every later one.</summary>
    protected void SetAlternativeEventName(string name) => _alternativeEventName = name;

    protected void ResetAlternativeEventName() => _alternativeEventName = null;

    private string GetEventName() => _alternativeEventName ?? EventName;
}
