/*
 * Starts the social SDK on request and reports purchases to it. Init hands the SDK two callbacks
 * and returns a task, which OnInitComplete completes when the SDK calls back. TrackRevenue does
 * not wait for that task.
 */
namespace Tolvek.Vantholm.Analytics.Social;

public sealed class SocialSdkService(ISocialSdk sdk) : ISocialSdkService
{
    public const string SdkName = "Social SDK";

    private const string Success = "Success - Check log for details";

    private TaskCompletionSource? _initialization;

    public Task Init()
    {
        // The source is stored before the SDK is called, so the callback finds a task to complete.
        // Later calls skip this block and get the same task.
        if (_initialization is null)
        {
            _initialization = new TaskCompletionSource();
            sdk.Init(OnInitComplete, OnHideApp);
            Write("Initialisation requested");
        }

        return _initialization.Task;
    }

    public void TrackRevenue(string itemId, float purchaseValue, string currency, string screen)
    {
        // Only the log is rounded: 4.999 is written with two decimals as 5.00, while the SDK gets
        // the value as it came.
        Write($"Track revenue {itemId} {purchaseValue:F2} {currency} {screen}");
        sdk.LogPurchase(purchaseValue, currency, new Dictionary<string, object?> { ["iap"] = itemId, ["screen"] = screen });
    }

    private void OnInitComplete()
    {
        Write(Success);
        Write("Success Response: OnInitComplete Called\n");
        Write($"OnInitCompleteCalled IsLoggedIn='{sdk.IsLoggedIn}' IsInitialized='{sdk.IsInitialized}'");
        // Unlike SetResult, this does not throw if the task is already complete.
        _initialization?.TrySetResult();
        sdk.ActivateApp();
    }

    private static void OnHideApp(bool isGameShown)
    {
        Write(Success);
        Write($"Success Response: OnHideApp Called {isGameShown}");
        Write($"Is game shown: {isGameShown}");
    }

    private static void Write(string message) => Log.Info($"[{SdkName}] {message}");
}
