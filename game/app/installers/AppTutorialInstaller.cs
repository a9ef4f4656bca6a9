/*
 * Binds the tutorial's service and selector, then its overlays, whose view models come from the
 * scene. Most overlays pair a view model with a mediator through one helper; the input blocker and
 * the drag hint are bound by hand.
 */
using Quarn.App.Services;
using Quarn.Utils;
using Tolvek.Vantholm.Tutorial.Service;
using Tolvek.Vantholm.Tutorial.View;

namespace Tolvek.Vantholm.App.Installers;

public sealed class AppTutorialInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<TutorialService>();
        Container.BindInterfacesAndSelf<TutorialSelector>();

        BindOverlay<TutorialArrowsViewModel, TutorialArrowMediator>();
        BindOverlay<TutorialButtonClickWaitViewModel, TutorialButtonClickWaitMediator>();
        BindOverlay<TutorialTextBarViewModel, TutorialTextBarMediator>();
        Container.BindInterfacesAndSelf<TutorialInputBlockerViewModel>().FromScene();
        BindOverlay<TutorialTextWithCharacterViewModel, TutorialTextWithCharacterMediator>();
        Container.BindInterfacesAndSelf<TutorialDragHintViewModel>().FromScene();
        // This mediator is bound as a service that starts at once and runs on Update, which
        // BindOverlay does not offer.
        Container.BindService<TutorialDragHintMediator>(UpdateType.Update, isImmediateStart: true);
    }

    private void BindOverlay<TViewModel, TMediator>() where TViewModel : TutorialViewModel where TMediator : class
    {
        Container.BindInterfacesAndSelf<TViewModel>().FromScene();
        Container.BindInterfacesAndSelf<TMediator>();
    }
}
