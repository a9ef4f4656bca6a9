using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;

namespace Tolvek.Vantholm.Analytics;

public interface IHeroAnalyticsHandler
{
    void TrackHeroActionAnalytics(HeroActionType action, Vector3 actionPosition);

    /// <summary>Remembers where the hero is, for the next action's report.</summary>
    void SetHeroPosition(Vector3 position);
}
