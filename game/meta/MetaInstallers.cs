/*
 * Registers what the map scene needs with the container, in three installers: the camera, map and
 * grades logic, the user interface, and the assembler that starts the scene. The bindings meet in
 * the constructors, where for example MetaCameraMovementController takes the camera's controller
 * from the first and the main screen's view model from the second.
 */
using Quarn.App.Services;
using Quarn.Engine.Rendering;
using Quarn.Utils;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Meta.Cameras;
using Tolvek.Vantholm.Meta.CampaignMap;
using Tolvek.Vantholm.Meta.CampaignMap.Model;
using Tolvek.Vantholm.Meta.CampaignMap.View;
using Tolvek.Vantholm.Meta.Grades;
using Tolvek.Vantholm.Meta.Grades.View;
using Tolvek.Vantholm.Meta.Heroes;
using Tolvek.Vantholm.Meta.Popups;
using Tolvek.Vantholm.Meta.Services.ProgressAnimation;
using Tolvek.Vantholm.Meta.UI;

namespace Tolvek.Vantholm.Meta;

/// <summary>
/// The arguments are objects that already exist. Three are bound as they are, and the camera is
/// passed on to its controller.
/// </summary>
public sealed class MetaInstaller(
    Camera mainCamera, MetaCameraPointsProvider cameraPoints, MissionMarkerContainer markers, MetaCameraBlackout blackout) : Installer
{
    public override void InstallBindings()
    {
        // Other classes reach the camera through ICameraController, as
        // MetaCameraMovementController does.
        Container.BindInterfaces<MetaCameraController>().With(mainCamera);
        Container.BindInterfaces<MetaCameraPointsProvider>().FromInstance(cameraPoints);
        Container.BindService<MetaCameraMovementController>(UpdateType.Update, isImmediateStart: true);
        Container.BindInterfacesAndSelf<QuestMapModel>();
        Container.BindInterfaces<QuestMapHelper>();
        Container.BindInterfacesAndSelf<MissionMarkerContainer>().FromInstance(markers);
        Container.BindInterfaces<CampaignFogController>();
        // Bound as itself too, because MetaAssembler asks for the class, whose only interface is
        // IDisposable.
        Container.BindInterfacesAndSelf<MetaPopupProcessor>();
        // Not started at once: MetaPopupProcessor calls Start before its popups and Run after
        // them.
        Container.BindService<CampaignProgressAnimationService>(UpdateType.Update, isImmediateStart: false);
        Container.BindInterfacesAndSelf<QuestMapController>();
        Container.BindInterfaces<MetaCameraBlackout>().FromInstance(blackout);
        // May start at once, since its Update does nothing while the grades screen is hidden.
        Container.BindService<GradesResetter>(UpdateType.Update, isImmediateStart: true);
        Container.BindInterfaces<GradesModel>();
    }
}

public sealed class MetaUIInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<SoundWidgetViewModel>().FromScene();
        Container.Bind<MetaMainScreenViewModel>().FromScene();
        Container.Bind<StarsPanelView>().FromScene();
        // GradesResetter asks for this view model by its class, so it is bound as that and not by
        // an interface.
        Container.Bind<GradesScreenViewModel>().FromScene();
        Container.Bind<HeroesSelectorViewModel>().FromScene();
        Container.Bind<HeroOverviewViewModel>().FromScene();
        Container.Bind<StarsFlyAnimationView>().FromScene();
        Container.Bind<SettingsPopupViewModel>().FromScene();
        Container.Bind<ResetGradesPopupViewModel>().FromScene();

        // Each screen is given its own MetaScreenId as a number. Main is the one that
        // MetaAssembler opens first.
        Container.BindInterfaces<MetaMainScreen>().With((int)MetaScreenId.Main);
        Container.BindInterfaces<GradesScreen>().With((int)MetaScreenId.Grades);
        Container.BindInterfaces<HeroesSelectorScreen>().With((int)MetaScreenId.Heroes);
        Container.BindInterfaces<HeroOverviewScreen>().With((int)MetaScreenId.HeroOverview);

        Container.BindInterfaces<SoundWidgetMediator>();
        Container.BindInterfaces<SettingsPopupMediator>();
        Container.BindInterfaces<MetaScreenService>();
    }
}

public sealed class MetaAssemblerInstaller : Installer
{
    public override void InstallBindings() => Container.BindAssembler<MetaAssembler>([]);
}
