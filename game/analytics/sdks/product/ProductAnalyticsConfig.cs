/*
 * Holds the product-analytics settings, fixed once the object is built, behind an interface that
 * only reads them. ProductAnalyticsService takes from it what it needs to activate the SDK.
 */
namespace Tolvek.Vantholm.Analytics.ProductAnalytics;

public interface IProductAnalyticsSettingsProvider
{
    /// <summary>A secret: never write it to the log.</summary>
    string ApiKey { get; }

    bool ExceptionsReporting { get; }

    uint SessionTimeoutSec { get; }

    bool LocationTracking { get; }

    bool Logs { get; }

    bool HandleFirstActivationAsUpdate { get; }

    bool StatisticsSending { get; }
}

public sealed class ProductAnalyticsConfig : IProductAnalyticsSettingsProvider
{
    public string ApiKey { get; init; } = "";

    public bool ExceptionsReporting { get; init; }

    /// <summary>
    /// In seconds, and passed to the SDK unchanged.
    /// </summary>
    public uint SessionTimeoutSec { get; init; } = 10;

    public bool LocationTracking { get; init; }

    public bool Logs { get; init; }

    public bool HandleFirstActivationAsUpdate { get; init; }

    /// <summary>
    /// When false, the offline SDK drops each event instead of buffering it.
    /// </summary>
    public bool StatisticsSending { get; init; } = true;
}
