/*
 * Declares the screen switching signal and binds the popups' view models from the scene, by class
 * alone, so a consumer such as PrivacyPolicyChecker asks for the class.
 */
using Quarn.App.UI.Signals;
using Tolvek.Vantholm.App.UI;
using Tolvek.Vantholm.Meta.Popups;

namespace Tolvek.Vantholm.App.Installers;

public sealed class AppUIInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Signals.Declare<SwitchScreenSignal>();
        Container.Bind<PrivacyPolicyPopupViewModel>().FromScene();
        Container.Bind<UnavailableLevelPopupViewModel>().FromScene();
        Container.Bind<RewardPopupViewModel>().FromScene();
        Container.Bind<NewHeroPopupViewModel>().FromScene();
    }
}
