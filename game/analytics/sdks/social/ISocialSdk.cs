namespace Tolvek.Vantholm.Analytics.Social;

/// <summary>What the game needs of a social network's library.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <param name="onInitComplete">Called once, after this call has returned.</param>
    /// <param name="onHideApp">Told whether the game is shown, whenever a dialogue of the SDK covers or uncovers it.</param>
    void Init(Action onInitComplete, Action<bool> onHideApp);

    void ActivateApp();

    void LogPurchase(float value, string currency, IReadOnlyDictionary<string, object?> parameters);
}

/// <summary>Is ready on the next frame, has nobody logged in and tells nobody anything.</summary>
public sealed class OfflineSocialSdk : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => false;

    public void Init(Action onInitComplete, Action<bool> onHideApp) => CompleteNextFrame(onInitComplete).Forget();

    public void ActivateApp() { }

    public void LogPurchase(float value, string currency, IReadOnlyDictionary<string, object?> parameters) { }

    private async Task CompleteNextFrame(Action onInitComplete)
    {
        await Wait.NextFrame();
        IsInitialized = true;
        onInitComplete();
    }
}
