/*
 * Sets what the game can ask of attribution: name the customer, track events and purchases, and
 * write to the log. The dummy accepts the same calls and does nothing with them, so callers need
 * not check whether attribution is present.
 */
namespace Tolvek.Vantholm.Analytics.Attribution;

public interface IAttributionService
{
    string? CustomerId { set; }

    void TrackEvent(string name);

    /// <summary>
    /// Null parameters are allowed, and mean an event without any.
    /// </summary>
    void TrackEvent(string name, IReadOnlyDictionary<string, object?>? parameters);

    void TrackRevenue(string contentId, string contentType, string revenue, string currency);

    /// <summary>Writes to the SDK's own log.</summary>
    void Push(string message);
}

/// <summary>For a build without attribution.</summary>
public sealed class DummyAttributionService : IAttributionService
{
    /// <summary>
    /// The value is merely stored; the getter is not part of the interface.
    /// </summary>
    public string? CustomerId { get; set; }

    public void TrackEvent(string name) { }

    public void TrackEvent(string name, IReadOnlyDictionary<string, object?>? parameters) { }

    public void TrackRevenue(string contentId, string contentType, string revenue, string currency) { }

    public void Push(string message) { }
}
