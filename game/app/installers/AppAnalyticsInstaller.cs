/*
 * Registers analytics in the container: the offline SDKs, the services that work on them, and the
 * assembler with its two start-up parts. The product-analytics config is handed to the constructor
 * ready-made and bound as that instance, while the attribution config is bound by type.
 */
using Quarn.Utils;
using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.Analytics.Attribution;
using Tolvek.Vantholm.Analytics.ProductAnalytics;
using Tolvek.Vantholm.Analytics.Social;

namespace Tolvek.Vantholm.App.Installers;

/// <summary>Must run before <see cref="AppAssemblerInstaller"/>, or the first loading step finds no SDK to take it.</summary>
public sealed class AppAnalyticsInstaller(ProductAnalyticsConfig config) : Installer
{
    public override void InstallBindings()
    {
        // The services below know these classes only by their SDK interfaces, so another
        // implementation can be bound here without changing them.
        Container.BindInterfaces<OfflineProductAnalyticsSdk>();
        Container.BindInterfaces<OfflineAttributionSdk>();
        Container.BindInterfaces<OfflineSocialSdk>();
        Container.Bind<AttributionConfig>();

        Container.BindInterfaces<ProductAnalyticsConfig>().FromInstance(config);
        Container.BindInterfaces<AttributionService>();
        // Bound as lazy, unlike AttributionService, whose constructor already sets the start of
        // its SDK going.
        Container.BindInterfaces<SocialSdkService>().Lazy();
        Container.BindInterfaces<ProductAnalyticsService>();
        Container.BindInterfaces<MatchAnalyticsHelper>();
        Container.BindInterfaces<AnalyticsService>();

        Container.BindAssembler<AnalyticsAssembler>(
            [Container.BindAssemblerPart<ProductAnalyticsInitializer>(), Container.BindAssemblerPart<SocialSdkInitializer>()]);
    }
}
