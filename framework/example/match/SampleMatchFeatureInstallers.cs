/*
 * Splits the match's bindings by concern: screens, signals, commands, configuration and ships. The
 * parts meet in the container: view models fire the signals declared here, and the commands bound
 * here answer them.
 */
using Quarn.Example.Match.Commands;
using Quarn.Example.Match.Map;
using Quarn.Example.Match.Ships;
using Quarn.Example.Match.UI;

namespace Quarn.Example.Match.Installers;

public sealed class SampleMatchUIInstaller : Installer
{
    public override void InstallBindings()
    {
        // Taken from the scene, so the match scene has to hold both view models.
        Container.BindInterfacesAndSelf<SampleGameplayScreenViewModel>().FromScene();
        Container.BindInterfacesAndSelf<SamplePauseScreenViewModel>().FromScene();

        // The number becomes the screen's id argument, and SampleMatchScreenService casts the same
        // enum when it changes screens, so both sides must agree.
        Container.BindInterfaces<SampleGameplayScreen>().With((int)SampleMatchScreenId.Gameplay);
        Container.BindInterfaces<SamplePauseScreen>().With((int)SampleMatchScreenId.Pause);
        Container.BindInterfaces<SampleMatchScreenService>();
    }
}

public sealed class SampleMatchSignalsInstallers : Installer
{
    public override void InstallBindings()
    {
        Container.Signals.Declare<PauseMatchSampleSignal>();
        Container.Signals.Declare<UnpauseMatchSampleSignal>();
    }
}

public sealed class SampleMatchCommandsInstallers : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<PauseMatchSampleCommand>();
        Container.BindInterfaces<UnpauseMatchSampleCommand>();
    }
}

public sealed class SampleMatchConfigInstaller(MapConfig mapConfig, ShipPrefabConfig shipPrefabConfig) : Installer
{
    public override void InstallBindings()
    {
        // The configuration objects come in ready-made through the constructor, and the container
        // only hands them out under their interfaces.
        Container.BindInterfaces<MapConfig>().FromInstance(mapConfig).Lazy();
        Container.BindInterfaces<ShipPrefabConfig>().FromInstance(shipPrefabConfig);
    }
}

public sealed class SampleMatchPoolsInstaller : Installer
{
    public Transform? SmallShipParent { get; init; }

    public Transform? BigShipParent { get; init; }

    public override void InstallBindings()
    {
        // The pair fills the constructor's shipId and initialPoolSize, in that order.
        Container.Bind<SmallShip>().With(ShipId.SmallShip, 10);
        Container.Bind<BigShip>().With(ShipId.BigShip, 5);
        Container.BindInterfaces<ShipPool>();
    }
}
