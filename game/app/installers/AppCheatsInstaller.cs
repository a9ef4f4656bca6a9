/*
 * Binds the cheats provider under its interfaces and its own type.
 */
namespace Tolvek.Vantholm.App.Installers;

public sealed class AppCheatsInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelf<CheatsProvider>();
}
