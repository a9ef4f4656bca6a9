/*
 * Binds the meta scene's screens, its play signal and the command that answers it. View models
 * come from the scene, while the screens are built by the container.
 */
using Quarn.Example.Meta.Commands;
using Quarn.Example.Meta.UI;

namespace Quarn.Example.Meta.Installers;

public sealed class SampleMetaUIInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<SampleMainScreenViewModel>().FromScene();
        Container.BindInterfacesAndSelf<SampleShopScreenViewModel>().FromScene();
        Container.BindInterfacesAndSelf<SampleChestScreenViewModel>().FromScene();

        // The enum value becomes the screen's id, by which SampleMetaScreenService asks for it, so
        // a new screen needs an enum value, a view model and a screen binding here.
        Container.BindInterfaces<SampleMainScreen>().With((int)SampleMetaScreenId.Main);
        Container.BindInterfaces<SampleShopScreen>().With((int)SampleMetaScreenId.Shop);
        Container.BindInterfaces<SampleChestScreen>().With((int)SampleMetaScreenId.Chest);
        Container.BindInterfaces<SampleMetaScreenService>();
    }
}

public sealed class SampleMetaSignalsInstaller : Installer
{
    public override void InstallBindings() => Container.Signals.Declare<PlayMatchSampleSignal>();
}

public sealed class SampleMetaCommandsInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfaces<PlayMatchSampleCommand>();
}
