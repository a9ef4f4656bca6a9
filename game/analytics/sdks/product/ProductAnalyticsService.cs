/*
 * Stands between the game and the product-analytics SDK, and lets no call through before
 * Initialize has activated it. Events, errors and user ids go through InitializedSdk, which until
 * then logs an error and gives null, so that the call is dropped. The constructor subscribes to
 * the application's pause changes, which become pauses and resumes of the session. Dispose pauses
 * the session a last time and unsubscribes.
 */
using Quarn.App.Monos;

namespace Tolvek.Vantholm.Analytics.ProductAnalytics;

/// <summary>Hands events to the product-analytics SDK, and keeps its session in step with the application.</summary>
public sealed class ProductAnalyticsService : IProductAnalyticsService, IDisposable
{
    private readonly IProductAnalyticsSettingsProvider _settings;
    private readonly IApplicationStatusHandler _status;
    private readonly IProductAnalyticsSdk _sdk;
    /// <summary>
    /// Set by Initialize and never reset, not even by Dispose.
    /// </summary>
    private bool _initialized;
    private bool _disposed;

    public ProductAnalyticsService(
        IProductAnalyticsSettingsProvider settings, IApplicationStatusHandler status, IProductAnalyticsSdk sdk)
    {
        (_settings, _status, _sdk) = (settings, status, sdk);
        // The subscription starts before Initialize is called, so a pause may arrive first;
        // OnPauseStatusChanged ignores it.
        _status.OnApplicationPauseStatusChanged += OnPauseStatusChanged;
    }

    /// <summary>
    /// Reading this has a side effect: each read before Initialize logs an error. Read it once per
    /// call and keep the result, as Report does.
    /// </summary>
    private IProductAnalyticsSdk? InitializedSdk
    {
        get
        {
            if (!_initialized)
                Log.Error("The product-analytics SDK has not been initialised yet.");

            return _initialized ? _sdk : null;
        }
    }

    public void Initialize()
    {
        if (_initialized)
        {
            Log.Error("The product-analytics SDK is already initialised.");
            return;
        }

        Log.Info("Initialising the product-analytics SDK.");
        _sdk.Activate(new ProductAnalyticsActivation(_settings.ApiKey)
        {
            HandleFirstActivationAsUpdate = _settings.HandleFirstActivationAsUpdate,
            Logs = _settings.Logs,
            SessionTimeoutSec = _settings.SessionTimeoutSec,
            StatisticsSending = _settings.StatisticsSending,
        });
        // Set only after Activate has returned: if that throws, the service still counts as
        // uninitialised and Initialize may be called again.
        _initialized = true;
        _sdk.ResumeSession();
    }

    public void SetUserId(string userId)
    {
        if (InitializedSdk is not { } sdk)
            return;

        Log.Info($"Product analytics user id: {userId}");
        sdk.SetUserProfileId(userId);
    }

    public void ReportEvent(string name, bool force) => Report(name, null, force);

    public void ReportEvent(string name, IReadOnlyDictionary<string, object?> parameters, bool force) => Report(name, parameters, force);

    public void ReportError(string message, string stackTrace) => InitializedSdk?.ReportError(message, stackTrace);

    public void Dispose()
    {
        if (_disposed)
            return;

        _disposed = true;
        // A pause makes the offline SDK write out its buffer, so events still waiting at shutdown
        // are not left behind in memory.
        if (_initialized)
            _sdk.PauseSession();

        _status.OnApplicationPauseStatusChanged -= OnPauseStatusChanged;
    }

    private void Report(string name, IReadOnlyDictionary<string, object?>? parameters, bool force)
    {
        if (InitializedSdk is not { } sdk)
            return;

        sdk.ReportEvent(name, parameters);
        // The whole buffer is sent, not just this event: with three events waiting, a forced
        // fourth takes all four along.
        if (force)
            sdk.SendBufferedEvents();
    }

    private void OnPauseStatusChanged(bool isPaused)
    {
        // Tests the field and not InitializedSdk, which would log an error for a pause that merely
        // came before start-up.
        if (!_initialized)
            return;

        if (isPaused)
            _sdk.PauseSession();
        else
            _sdk.ResumeSession();
    }
}
