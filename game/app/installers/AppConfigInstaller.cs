/*
 * Registers the resource provider, the config manager and the game's configs, which arrive already
 * built. Most are bound as the instances they are, while the general config is given to a provider
 * that is bound in its place.
 */
using Quarn.App.Configs;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.App.Resources;

namespace Tolvek.Vantholm.App.Installers;

public sealed class AppConfigInstaller(GameConfigs configs) : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<AddressableResourceProvider>();
        Container.BindInterfaces<BinaryConfigManager>().Lazy();
        Container.BindInterfacesAndSelf<GeneralConfigsProvider>().With(configs.General);

        Bind(configs.Units);
        Bind(configs.Towers);
        Bind(configs.Levels);
        Bind(configs.TowerTrees);
        Bind(configs.Campaign);
        Bind(configs.Tutorial);
        Bind(configs.Heroes);
        Bind(configs.Rewards);
    }

    /// <summary>
    /// T is inferred from the declared type of the argument, so that type and its interfaces are
    /// what other classes can ask for.
    /// </summary>
    private void Bind<T>(T collection) where T : class => Container.BindInterfacesAndSelf<T>().FromInstance(collection);
}
