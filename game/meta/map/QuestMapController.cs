/*
 * Takes the player from a marker on the campaign map to a match. Initialize registers the markers
 * and listens to them; a click goes through TryOpenView, which moves the camera, and OpenView
 * fills the popup once the camera has arrived. The open mission is known by the id in the model,
 * and its level by the difficulty in the view model, so both must be set before the level's
 * details are read. StartMatch hands on the same pair. Sprite loads run alongside and are
 * cancelled when newer ones replace them or the popup closes.
 */
using Quarn.App.Configs;
using Quarn.App.Localizations;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Configs.Campaign.Interfaces;
using Tolvek.Vantholm.Level.Services;
using Tolvek.Vantholm.Meta.Cameras;
using Tolvek.Vantholm.Meta.CampaignMap.Model;
using Tolvek.Vantholm.Meta.CampaignMap.View;
using Tolvek.Vantholm.Meta.PlayerProfile.Campaign;
using Tolvek.Vantholm.Meta.Popups;
using Tolvek.Vantholm.Meta.UI;
using Tolvek.Vantholm.Tutorial.Service;

namespace Tolvek.Vantholm.Meta.CampaignMap;

/// <summary>From a click on a marker to a match: the camera's glide, the mission popup, and what Play hands on.</summary>
public sealed class QuestMapController(
    IPlayerProfileProvider profile,
    MissionMarkerContainer markers,
    QuestMapModel model,
    MetaMainScreenViewModel viewModel,
    ICampaignConfig campaign,
    MatchParametersProvider matchParameters,
    ILevelConfigsProvider levels,
    IUnitsConfigsProvider units,
    IQuestMapHelper helper,
    ICameraController camera,
    IMetaCameraBlackout blackout,
    IResourceProvider resources,
    ILocalization localization,
    SignalBus signalBus,
    ISoundManager soundManager,
    SoundsConfig sounds,
    UnavailableLevelPopupViewModel unavailablePopup) : IInitializable, IDisposable
{
    /// <summary>
    /// Worked out once, from the profile as it is when the controller is made; clicks are judged by
    /// this.
    /// </summary>
    private readonly CampaignProgressData _campaignProgress = new(profile.CampaignProgress, campaign);
    private CancellationTokenSource? _previewLoad;
    private CancellationTokenSource? _iconLoads;

    private IMissionConfig OpenMission => campaign.GetMission(model.GetCurrentMissionId())!;

    private ILevelConfig SelectedLevel => levels.GetItem(OpenMission.Levels[viewModel.SelectedDifficulty])!;

    public void Initialize()
    {
        viewModel.OnLevelDifficultyChanged += UpdateViewInfo;
        viewModel.OnMatchClicked += StartMatch;
        viewModel.OnCloseClicked += CloseView;

        // Markers without a mission in the campaign are passed over, so a click cannot bring an
        // unknown id, and TryOpenView can use GetMission's result without a null check.
        foreach (var marker in markers.Markers.Where(marker => campaign.GetMission(marker.Id) is not null))
        {
            marker.OnViewClicked += TryOpenView;
            model.AddMarker(marker);
        }

        soundManager.SetSwitch(sounds.Campaign1);
        soundManager.SetEvent(sounds.PlayMusic);
    }

    public void Dispose()
    {
        foreach (var marker in markers.Markers)
            marker.OnViewClicked -= TryOpenView;

        viewModel.OnLevelDifficultyChanged -= UpdateViewInfo;
        viewModel.OnMatchClicked -= StartMatch;
        viewModel.OnCloseClicked -= CloseView;
        model.Unititialize();
    }

    private void TryOpenView(string missionId)
    {
        var state = _campaignProgress.GetState(missionId);
        // Sent before the checks, so clicks on locked missions are reported as well.
        signalBus.Fire(new TrackClickMissionMarkerAnalyticsSignal(new(missionId, state.ToString())));
        if (model.IsViewOpened || state is MissionState.NotAvailable or MissionState.Hidden)
            return;

        // A mission with this flag shows only the notice. For others the popup waits until the
        // glide is over, because the end of its line depends on where the camera then shows the
        // marker.
        if (campaign.GetMission(missionId)!.IsShowUnavailableLevelPopup)
            unavailablePopup.PopupEnabled = true;
        else
            camera.SetCameraPosition(helper.GetNewCameraPosition(model.Markers[missionId].QuestView), () => OpenView(missionId));
    }

    private void OpenView(string missionId)
    {
        (model.OpenedViewId, model.IsViewOpened) = (missionId, true);
        // OpenMission and the current marker are both looked up through OpenedViewId, so the model
        // must be set first.
        var (mission, marker) = (OpenMission, model.GetCurrentMarkerView());

        viewModel.SelectedMissionId = missionId;
        viewModel.IsQuestPopupOpened = true;
        viewModel.LevelName = localization.GetString(mission.NameLocale);
        viewModel.LevelDescription = localization.GetString(mission.DescriptionLocale);
        // Relies on the order of the enum: TopRight, Right and BottomRight are 3 to 5, so a marker
        // in the right column gets its popup on the left.
        viewModel.IsQuestPopupInLeft = marker.QuestMarkerPosition >= QuestMarkerPosition.TopRight;

        SelectOptimalLevelDifficulty(mission);
        viewModel.UpdateLineRenderers(helper.GetUiLinePositionForMarker(marker.QuestView));
        UpdateViewInfo();
        LoadLevelPreview(mission.LevelPreviewName);

        blackout.Enable();
        marker.ZoneView.ShowZone();
        signalBus.Fire(TutorialTriggerType.QuestViewOpened);
    }

    /// <summary>Offers the difficulty after the hardest one won.</summary>
    private void SelectOptimalLevelDifficulty(IMissionConfig mission)
    {
        // The star count serves as the index of a difficulty: 1 star offers index 1, and the cap
        // keeps a full count at the last index.
        if (profile.CampaignProgress.MissionsProgress.TryGetValue(mission.Id, out var progress))
            viewModel.ChangeLevelDifficult(Math.Min(progress.CountStars(), ProfileMissionProgress.LevelsCount - 1));
    }

    private void UpdateViewInfo()
    {
        var level = SelectedLevel;
        viewModel.WavesCount = level.Waves.Count;
        CollectMissionEnemiesIcons(level);
    }

    private void CollectMissionEnemiesIcons(ILevelConfig level)
    {
        // Renewed before the list is cleared, so an icon still on its way for the former level
        // cannot turn up among the new ones.
        var token = Renew(ref _iconLoads);
        viewModel.EnemyIconViews.Clear();

        var packs = level.Waves.SelectMany(wave => wave.GetEnemyPacks);
        LoadEnemyIcons(packs.Select(pack => units.GetItem(pack.Unit)!.Icon).Distinct(), token);
    }

    /// <summary>Starts every load at once, so the icons come in the order in which they arrive.</summary>
    private void LoadEnemyIcons(IEnumerable<string> names, CancellationToken token)
    {
        foreach (var name in names)
        {
            if (token.IsCancellationRequested)
                return;

            LoadSprite(name, LoadEnemyIconCallback, token).Forget();
        }
    }

    private void LoadEnemyIconCallback(Sprite icon) => viewModel.EnemyIconViews.Add(new EnemyIconView { Icon = icon });

    private void LoadLevelPreview(string name)
    {
        viewModel.IsQuestPreviewLoading = true;
        var token = Renew(ref _previewLoad);
        LoadSprite(name, sprite => (viewModel.LevelPreview, viewModel.IsQuestPreviewLoading) = (sprite, false), token).Forget();
    }

    private async Task LoadSprite(string name, Action<Sprite> show, CancellationToken token)
    {
        var sprite = await resources.LoadResourceAsync<Sprite>(name, token);
        // A load may finish although it was cancelled; without this test an old sprite could
        // replace the current one.
        if (!token.IsCancellationRequested)
            show(sprite);
    }

    private void CloseView()
    {
        if (!model.IsViewOpened)
            return;

        CancelLoads();
        model.IsViewOpened = viewModel.IsQuestPopupOpened = false;
        blackout.Disable();
        model.GetCurrentMarkerView().ZoneView.HideZone();
    }

    private void StartMatch()
    {
        CancelLoads();
        matchParameters.SetParameters(OpenMission, SelectedLevel, viewModel.SelectedDifficulty, isTutorial: false, fromCampaign: true);
    }

    private void CancelLoads()
    {
        _previewLoad?.Cancel();
        _iconLoads?.Cancel();
    }

    /// <summary>
    /// Cancels the running load and puts a new source into the caller's field, so that only the
    /// latest load has a live token. The first call finds null and cancels nothing.
    /// </summary>
    private static CancellationToken Renew(ref CancellationTokenSource? loads)
    {
        loads?.Cancel();
        loads = new CancellationTokenSource();
        return loads.Token;
    }
}
