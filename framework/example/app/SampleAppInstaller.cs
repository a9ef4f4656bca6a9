/*
 * Registers the application's long-lived services and the assembler that starts it. The updater
 * and the splash view model are taken from the scene, so AppScene has to place both there.
 */
using Quarn.App.Monos;
using Quarn.App.UI.Services;
using Quarn.App.UI.Signals;
using Quarn.Example.App.Assemblers;
using Quarn.Utils;
using Quarn.VisualEffects;
using Tolvek.Vantholm.App.Cheats;
using Tolvek.Vantholm.App.UI.Splashes;

namespace Quarn.Example.App;

/// <summary>What both scenes need, and so must outlast them.</summary>
public sealed class SampleAppInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Signals.Declare<SwitchScreenSignal>();

        Container.BindInterfaces<MonoUpdater>().FromScene();
        Container.Bind<AppSplashViewModel>().FromScene();
        Container.BindInterfaces<AppSplash>();
        Container.BindInterfaces<SceneLoader>();
        Container.BindInterfaces<PopupService>();
        Container.BindInterfaces<EffectEmitter>();
        // Bound under its own class too, because SampleGameplayEcsSetup asks for CheatsProvider
        // itself, while SampleEnvironmentEcsSetup asks for the interface.
        Container.BindInterfacesAndSelf<CheatsProvider>();

        Container.BindAssembler<SampleAppAssembler>(
        [
            Container.BindAssemblerPart<SampleAuthorization>(),
            Container.BindAssemblerPart<SampleSomethingLoader>(),
            Container.BindAssemblerPart<SampleMetaLoader>(),
        ]);
    }
}
