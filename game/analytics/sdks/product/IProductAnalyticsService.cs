namespace Tolvek.Vantholm.Analytics.ProductAnalytics;

public interface IProductAnalyticsService
{
    void Initialize();

    void SetUserId(string userId);

    void ReportEvent(string name, bool force);

    /// <summary>A forced event is sent at once, with all that wait before it.</summary>
    void ReportEvent(string name, IReadOnlyDictionary<string, object?> parameters, bool force);

    void ReportError(string message, string stackTrace);
}

/// <summary>For a build without product analytics.</summary>
public sealed class DummyProductAnalyticsService : IProductAnalyticsService
{
    public void Initialize() { }

    public void SetUserId(string userId) { }

    public void ReportEvent(string name, bool force) { }

    public void ReportEvent(string name, IReadOnlyDictionary<string, object?> parameters, bool force) { }

    public void ReportError(string message, string stackTrace) { }
}
