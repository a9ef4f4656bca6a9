/*
 * Forwards events, purchases and the customer id to the attribution SDK, and logs a line about
 * each. The constructor begins Initialize without waiting for it, so the object exists at once
 * while the SDK is set up StartDelay seconds later. There is no queue for that interval: a call
 * made during it goes straight to the SDK.
 */
using System.Collections.ObjectModel;
using System.Text.Json;
using Quarn.App.Monos;

namespace Tolvek.Vantholm.Analytics.Attribution;

/// <summary>Starts the attribution SDK by itself, late enough to stay out of the way of the game's own start.</summary>
public sealed class AttributionService : IAttributionService
{
    private const float StartDelay = 2;
    private const bool IsDebug = false;
    private const string AppId = "";

    private readonly IAttributionSdk _sdk;

    public AttributionService(IMonoUpdater updater, AttributionConfig config, IAttributionSdk sdk)
    {
        _sdk = sdk;
        // A constructor cannot await, so Forget lets the task run on by itself.
        Initialize(config.DeveloperKey, updater).Forget();
    }

    public string? CustomerId
    {
        set
        {
            // A null or empty id is only logged, and the SDK is not called, so an id set earlier
            // is not replaced from here.
            if (string.IsNullOrEmpty(value))
            {
                Push("Haven't customer ID");
                return;
            }

            _sdk.SetCustomerUserId(value);
            Push($"Customer ID: {value}");
        }
    }

    public void TrackEvent(string name)
    {
        Push($"Track Event {name}");
        _sdk.SendEvent(name, ReadOnlyDictionary<string, string?>.Empty);
    }

    /// <summary>
    /// Values reach the SDK as text through ToString, with null kept as null. A null dictionary is
    /// sent as an event without parameters.
    /// </summary>
    public void TrackEvent(string name, IReadOnlyDictionary<string, object?>? parameters)
    {
        if (parameters is null)
        {
            TrackEvent(name);
            return;
        }

        Push($"Track Event {name}:{JsonSerializer.Serialize(parameters)}");
        _sdk.SendEvent(name, parameters.ToDictionary(parameter => parameter.Key, parameter => parameter.Value?.ToString()));
    }

    /// <summary>
    /// The caller has already formatted the revenue as text, which passes unchanged. The purchase
    /// goes out through TrackEvent, so it is logged twice, once here and once there.
    /// </summary>
    public void TrackRevenue(string contentId, string contentType, string revenue, string currency)
    {
        Push($"Track revenue {revenue} {currency} {contentId} {contentType}");
        TrackEvent(IAttributionSdk.PurchaseEvent, new Dictionary<string, object?>
        {
            [IAttributionSdk.ContentId] = contentId,
            [IAttributionSdk.ContentType] = contentType,
            [IAttributionSdk.Revenue] = revenue,
            [IAttributionSdk.Currency] = currency,
        });
    }

    public void Push(string message) => _sdk.WriteLog(nameof(AttributionService), message);

    private async Task Initialize(string developerKey, IMonoUpdater callbackReceiver)
    {
        // The debug flag is set before Initialize, and Start comes last. The developer key goes
        // only to the SDK and must stay out of the messages pushed here.
        await Wait.RealSeconds(StartDelay);

        Push($"setIsDebug={IsDebug}");
        _sdk.SetIsDebug(IsDebug);
        Push("Initialising the attribution SDK");
        _sdk.Initialize(developerKey, AppId, callbackReceiver);
        Push("startSDK");
        _sdk.Start();
    }
}
