namespace Tolvek.Vantholm.Analytics.ProductAnalytics;

/// <summary>What the game needs of a product-analytics library.</summary>
public interface IProductAnalyticsSdk
{
    void Activate(ProductAnalyticsActivation activation);

    void ResumeSession();

    void PauseSession();

    void SetUserProfileId(string id);

    /// <summary>The event may wait in a buffer until <see cref="SendBufferedEvents"/> or a pause of the session.</summary>
    void ReportEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null);

    void ReportError(string message, string stackTrace);

    void SendBufferedEvents();
}

// Not a record, whose text form would show the key.
public sealed class ProductAnalyticsActivation(string apiKey)
{
    public string ApiKey => apiKey;

    public bool HandleFirstActivationAsUpdate { get; init; }

    public bool Logs { get; init; }

    public uint SessionTimeoutSec { get; init; }

    public bool StatisticsSending { get; init; } = true;
}
