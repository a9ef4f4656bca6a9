/*
 * Completes an event with figures from the player's profile and heroes, hands it to product
 * analytics and then writes the same parameters to the log. The figures are read at the moment of
 * the call, so they describe the player as of the report. The force flag is passed on unchanged.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.Meta.Heroes;
using static Tolvek.Vantholm.Analytics.AnalyticsEventParamName;

namespace Tolvek.Vantholm.Analytics;

public interface IAnalyticsService
{
    /// <summary>Reports an event. The global parameters are added to the caller's dictionary.</summary>
    void TrackEvent(string eventName, Dictionary<string, object?> parameters, bool force);
}

/// <summary>The one door of every event: it adds what describes the player's whole history.</summary>
public sealed class AnalyticsService(IProductAnalyticsService productAnalytics, IPlayerProfileProvider profile, IHeroesController heroes)
    : IAnalyticsService
{
    public void TrackEvent(string eventName, Dictionary<string, object?> parameters, bool force)
    {
        // Add throws on a key that is already present, so a dictionary serves for one event only:
        // passing it in a second time fails here, before anything is reported.
        parameters.Add(Global.Battles, profile.BattlesCount);
        parameters.Add(Global.RegistrationDate, profile.RegistrationDate ?? "");
        parameters.Add(Global.TotalStars, profile.TotalRewardStarsCount);
        parameters.Add(Global.SpentStars, profile.TotalSpentStarsCount);
        parameters.Add(Global.HeroTokensBalance, profile.GetTotalHeroesTokensCount());
        parameters.Add(Global.AmountOfHeroes, heroes.GetAmountOfHeroes());

        productAnalytics.ReportEvent(eventName, parameters, force);

        var text = string.Join(',', parameters.Select(parameter => $" {parameter.Key}: {parameter.Value}"));
        Log.Info($"[AnalyticsService] Event: {eventName}. Parameters: {text}.");
    }
}
