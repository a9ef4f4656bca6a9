/*
 * Launches two SDKs as assembler parts, with overrides that do nothing on completion or on
 * failure. The product analytics part initializes synchronously and returns a finished task, while
 * the social part awaits its SDK.
 */
using Quarn.App.Assemblers;
using Tolvek.Vantholm.Analytics.ProductAnalytics;
using Tolvek.Vantholm.Analytics.Social;

namespace Tolvek.Vantholm.Analytics;

/// <summary>Starts the SDKs beside the application's own start-up, which never waits for them.</summary>
public sealed class AnalyticsAssembler(List<IAssemblerPart> parts) : Assembler(parts)
{
    protected override void FinishAssembly()
    {
    }

    // The game is played just as well without them.
    protected override void OnFailure(Exception cause)
    {
    }
}

public sealed class ProductAnalyticsInitializer(IProductAnalyticsService productAnalytics) : IAssemblerPart
{
    public Task Launch(CancellationToken token)
    {
        productAnalytics.Initialize();
        return Task.CompletedTask;
    }
}

public sealed class SocialSdkInitializer(ISocialSdkService social) : IAssemblerPart
{
    public async Task Launch(CancellationToken token)
    {
        // A failed initialization is logged and ends here, so the task still completes normally
        // and the assembler sees no failure from this part.
        try
        {
            await social.Init();
            Log.Info($"{SocialSdkService.SdkName} initialization completed");
        }
        catch (Exception exception)
        {
            Log.Error($"{SocialSdkService.SdkName} initialization failed: {exception.Message}");
        }
    }
}
