/*
 * Sets the application's frame rates and screen options, then registers the application-wide
 * services: saved data and profile, engine helpers, sound, input, quality and scene loaders. Saved
 * data goes through BindStorage, which ties each kind of item to the one class that may receive
 * its storage. BindProfile is static and takes its container as an argument, so the profile can
 * also be bound without the rest of this installer.
 */
using Quarn.App.Data;
using Quarn.App.Localizations;
using Quarn.App.Monos;
using Quarn.App.Services;
using Quarn.App.Services.ResourcePool;
using Quarn.Utils;
using Quarn.VisualEffects;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.App.Logs;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.App.UI.Hint;
using Tolvek.Vantholm.Match.Gameplay.InputHandlers;
using Tolvek.Vantholm.Meta.Heroes;
using Tolvek.Vantholm.Meta.Popups;
using Tolvek.Vantholm.Quality;
using Tolvek.Vantholm.Tutorial.Data;

namespace Tolvek.Vantholm.App.Installers;

/// <summary>The services that outlast every scene. It runs first.</summary>
public sealed class AppInstaller : Installer
{
    /// <summary>A screen left alone is drawn this often, which spares the processor but still moves what idles on it.</summary>
    public const int IdleFrameRate = 15;

    public required SoundsConfig SoundsConfig { get; init; }

    /// <summary>
    /// Instantiated by InstallBindings, and expected to carry an ISoundManager.
    /// </summary>
    public required Template SoundManager { get; init; }

    /// <summary>The profile needs the configurations and the analytics signals as well.</summary>
    public static void BindProfile(Container container)
    {
        // One line for each kind of item the profile saves. A new kind needs its own line here
        // before the provider can be given its storage.
        BindStorage<PersonalInfoStorageItem, PlayerProfileProvider>(container);
        BindStorage<CurrencyStorageItem, PlayerProfileProvider>(container);
        BindStorage<CampaignProgressStorageItem, PlayerProfileProvider>(container);
        BindStorage<GradesProgressStorageItem, PlayerProfileProvider>(container);
        BindStorage<TutorialStorageItem, PlayerProfileProvider>(container);
        BindStorage<HeroesStorageItem, PlayerProfileProvider>(container);
        container.BindInterfaces<PlayerProfileProvider>();
    }

    public override void InstallBindings()
    {
        // At 60 frames a second a frame lasts about 16.7 ms; at the idle rate of 15 it lasts about
        // 66.7 ms, four times as long.
        Host.Application.TargetFrameRate = 60;
        Host.Application.IdleFrameRate = IdleFrameRate;
        Host.Application.VerticalSyncCount = 2;
        Host.Application.KeepScreenAwake = true;
        ThreadUtils.Init();

        BindData();

        Container.BindInterfaces<LogService>();
        Container.BindInterfaces<MonoUpdater>().FromScene();
        Container.BindInterfaces<GameObjectFinder>().FromScene();
        Container.BindInterfaces<ApplicationStatusHandler>().FromScene();
        Container.BindInterfaces<EffectEmitter>();
        Container.BindInterfaces<AddressableSceneLoader>();
        Container.BindInterfaces<EditorResourceService>().FromScene();
        Container.BindInterfaces<PoolService>().FromScene();
        Container.BindInterfaces<Localization>();

        Container.Bind<SoundsConfig>().FromInstance(SoundsConfig);
        // The sound manager is instantiated from a template and not built by the container, so its
        // dependencies are injected by hand before it is bound as an instance. SoundsConfig is
        // bound one line earlier, so that it is there if the injection asks for it.
        var soundManager = Container.Inject(SoundManager.Instantiate(Transform).Get<ISoundManager>());
        Container.Bind<ISoundManager>().FromInstance(soundManager);

        // The delegate creates the source when the container calls it, not while this line runs.
        Container.Bind<RandomSource>().From(() => Host.Random.Create("App")).Lazy();
        // The new provider is also added to the owner, on the way to the container.
        Container.BindInterfaces<CoroutineProvider>().From(() => Owner.Add(new CoroutineProvider())).Lazy();
        Container.BindInterfaces<HintService>();
        Container.Bind<MatchParametersProvider>();
        Container.BindInterfacesAndSelf<TransientEventSystem>();
        Container.BindInterfaces<TouchInputHandler>();
        Container.BindService<QualityService>(UpdateType.Update, isImmediateStart: true);

        BindSceneLoaders();
    }

    /// <summary>
    /// OnlyFor limits a storage to its owner: app settings go to AppSettingsProvider and the other
    /// items to PlayerProfileProvider, so other classes reach saved data through those two.
    /// SaveFiles.Open is passed as a method and not called here, which leaves the opening to the
    /// container.
    /// </summary>
    private static void BindStorage<TItem, TOwner>(Container container) where TItem : StorageItem, new() =>
        container.BindInterfaces<JsonFileDataStorage<TItem>>().From(SaveFiles.Open<TItem>).OnlyFor<TOwner>();

    private void BindData()
    {
        // The profile's storages are limited to the profile provider, so the settings below bind a
        // storage of their own.
        BindProfile(Container);
        Container.BindInterfaces<HeroesController>();
        Container.BindInterfaces<RewardsPopupMediator>();
        BindStorage<AppSettingsStorageItem, AppSettingsProvider>(Container);
        Container.BindInterfaces<AppSettingsProvider>();
        Container.BindInterfaces<HeroModel>();
    }

    /// <summary>
    /// The commands that play, restart and complete a match take their scene loaders from these
    /// bindings.
    /// </summary>
    private void BindSceneLoaders()
    {
        Container.BindInterfaces<MetaSceneLoader>();
        Container.BindInterfaces<MatchSceneLoader>();
    }
}
