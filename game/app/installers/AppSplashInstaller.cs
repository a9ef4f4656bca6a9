/*
 * Binds the splash's view model from the scene, and the splash by its interfaces only.
 */
using Tolvek.Vantholm.App.UI.Splashes;

namespace Tolvek.Vantholm.App.Installers;

public sealed class AppSplashInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<AppSplashViewModel>().FromScene();
        Container.BindInterfaces<AppSplash>();
    }
}
