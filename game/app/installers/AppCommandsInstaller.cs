/*
 * Registers the analytics commands and the three that switch scenes, along with the SceneSwitcher
 * which those three take to keep switches from overlapping.
 */
using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.App.Commands;

namespace Tolvek.Vantholm.App.Installers;

public sealed class AppCommandsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindAnalyticsCommands();
        Container.Bind<SceneSwitcher>();
        Container.BindInterfaces<PlayMatchCommand>();
        Container.BindInterfaces<RestartMatchCommand>();
        Container.BindInterfaces<CompleteMatchCommand>();
    }
}
