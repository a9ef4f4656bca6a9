namespace Tolvek.Vantholm.Analytics.Attribution;

/// <summary>What the game needs of an attribution library.</summary>
public interface IAttributionSdk
{
    const string PurchaseEvent = "purchase";
    const string ContentId = "content_id";
    const string ContentType = "content_type";
    const string Revenue = "revenue";
    const string Currency = "currency";

    void SetIsDebug(bool isDebug);

    void Initialize(string developerKey, string appId, object callbackReceiver);

    void Start();

    void SetCustomerUserId(string id);

    void SendEvent(string name, IReadOnlyDictionary<string, string?> parameters);

    void WriteLog(string tag, string message);
}

public sealed class AttributionConfig
{
    /// <summary>A secret: never write it to the log.</summary>
    public string DeveloperKey { get; init; } = "";
}

/// <summary>With no service to report to, all that is left of attribution is its log.</summary>
public sealed class OfflineAttributionSdk : IAttributionSdk
{
    public void SetIsDebug(bool isDebug) { }

    public void Initialize(string developerKey, string appId, object callbackReceiver) { }

    public void Start() { }

    public void SetCustomerUserId(string id) { }

    public void SendEvent(string name, IReadOnlyDictionary<string, string?> parameters) { }

    public void WriteLog(string tag, string message) => Log.Info($"[{tag}] {message}");
}
