namespace Tolvek.Vantholm.Analytics.Social;

public interface ISocialSdkService
{
    /// <summary>Initialises the SDK once; every call gives the same task.</summary>
    Task Init();

    void TrackRevenue(string itemId, float purchaseValue, string currency, string screen);
}

/// <summary>For a build without the social SDK.</summary>
public sealed class DummySocialSdkService : ISocialSdkService
{
    public Task Init() => Task.CompletedTask;

    public void TrackRevenue(string itemId, float purchaseValue, string currency, string screen) { }
}
