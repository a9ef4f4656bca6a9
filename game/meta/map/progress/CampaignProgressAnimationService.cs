/*
 * Plays on the campaign map what the player has achieved since it was last seen. Start builds two
 * snapshots, the current and the last shown one, and lays the map out by the older. Run then
 * starts Animate, which moves the camera to the last played mission, changes its zone, lets its
 * stars fly and opens the next missions. The sequence ends in FinalizeAnimation, which Update also
 * calls on a touch and which lays the map out by the current snapshot. Run therefore needs Start,
 * and Start needs the markers in the model.
 */
using Quarn.App.Monos;
using Quarn.App.Services;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.App.UI.Splashes;
using Tolvek.Vantholm.Configs.Campaign.Interfaces;
using Tolvek.Vantholm.Level.Services;
using Tolvek.Vantholm.Meta.CampaignMap;
using Tolvek.Vantholm.Meta.CampaignMap.Model;
using Tolvek.Vantholm.Meta.CampaignMap.View;
using Tolvek.Vantholm.Meta.UI;
using Tolvek.Vantholm.Tutorial.Service;

namespace Tolvek.Vantholm.Meta.Services.ProgressAnimation;

public interface ICampaignProgressAnimationService
{
    /// <summary>Lays the map out as the player last saw it.</summary>
    void Start();

    /// <summary>Plays what has changed since.</summary>
    void Run();

    /// <summary>
    /// False again from the moment Run is called, until the animation has ended or been skipped.
    /// </summary>
    bool IsComplete();
}

/// <summary>Shows the progress made since the map was last seen. Any touch skips to the end.</summary>
public sealed class CampaignProgressAnimationService(
    ICameraController camera,
    ICampaignConfig campaign,
    IGeneralConfigsProvider configsProvider,
    IPlayerProfileProvider profile,
    MissionMarkerContainer container,
    QuestMapModel model,
    IQuestMapHelper helper,
    ICoroutineProvider routines,
    IMonoUpdater updater,
    UpdateType phase,
    bool isImmediateStart,
    StarsPanelView starsPanel,
    MetaMainScreenViewModel mainScreen,
    StarsFlyAnimationView flyingStars,
    ICampaignFog fog,
    ISoundManager soundManager,
    SoundsConfig sounds,
    AppSplashViewModel splash,
    SignalBus signalBus) : UpdatableService(updater, phase, isImmediateStart), ICampaignProgressAnimationService
{
    /// <summary>
    /// Seconds from a star's appearing on the marker to its take-off. The next star appears right
    /// after that, so flights overlap if they last longer than this.
    /// </summary>
    private const float StarShowDuration = 0.5f;
    private const float ChangeZoneFromAvailableToPassedTime = 1.2f;

    /// <summary>
    /// Holds Animate and the star flights, finished ones too, until StopAnimation clears it; while
    /// it is not empty, there is something for a touch to skip.
    /// </summary>
    private readonly List<Routine> _animationCoroutines = [];
    private CampaignProgressData _current = null!;
    private CampaignProgressData _lastShown = null!;
    private IMissionConfig _lastMission = null!;
    private bool _isCampaignStateChanged;
    private bool _isComplete;

    private IGeneralConfigs Configs => configsProvider.Configs;

    private MissionMarkerView LastMarker => model.Markers[_lastMission.Id];

    public override void Start()
    {
        base.Start();
        _current = new CampaignProgressData(profile.CampaignProgress, campaign);
        _lastShown = new CampaignProgressData(profile.LastShownCampaignProgress, campaign);
        fog.PrepareFog(container.GetMissionIds(), _lastShown);
        // Placing the markers also makes the helper measure its first view, before Run moves the
        // camera. GetNewCameraPosition takes its sideways offset from that width and uses 0
        // without it.
        SetupMarkersAndBorders(_lastShown);
    }

    public void Run()
    {
        _isComplete = false;
        signalBus.Fire(TutorialTriggerType.CampaignStart);

        // An id that matches no mission of the campaign leads to the tutorial mission.
        _lastMission = campaign.Missions.FirstOrDefault(mission => mission.Id == profile.LastPlayedMissionId)
            ?? campaign.GetTutorialMission()!;
        StartAnimation(Animate());
    }

    public bool IsComplete() => _isComplete;

    public override void Dispose()
    {
        // Stops without finalizing, so the progress is not recorded as shown.
        StopAnimation();
        base.Dispose();
    }

    protected override void Update()
    {
        if (_animationCoroutines.Count > 0 && EngineHost.Current.Input.IsAnythingHeld && !splash.IsActive)
            FinalizeAnimation();
    }

    /// <summary>
    /// Runs the material amount from 0 to 1: after 0.6 of the 1.2 seconds it is 0.5, and the clamp
    /// makes a last frame that overshoots end at exactly 1. An empty list takes just as long.
    /// </summary>
    private static IEnumerator<Hold> ChangeZones(List<ZoneMarkerView> zones)
    {
        for (var time = 0f; time < ChangeZoneFromAvailableToPassedTime;)
        {
            yield return Hold.NextFrame;
            time += Clock.Current.Delta;
            foreach (var zone in zones)
                zone.SetMaterialAmount(Scalar.Clamp01(time / ChangeZoneFromAvailableToPassedTime));
        }
    }

    private IEnumerator<Hold> Animate()
    {
        var state = _current.GetState(_lastMission.Id);
        _isCampaignStateChanged = state != _lastShown.GetState(_lastMission.Id);
        if (_isCampaignStateChanged)
            signalBus.Fire(TutorialTriggerType.CampaignStateAnimationStart);

        var hasArrived = false;
        camera.SetCameraPosition(helper.GetNewCameraPosition(LastMarker.QuestView), () => hasArrived = true);
        yield return Hold.Until(() => hasArrived);
        yield return Hold.Seconds(Configs.CampaignProgressAnimationDelay);

        if (_isCampaignStateChanged)
            yield return Hold.For(TakeZone(state));

        yield return Hold.For(EarnStars());

        if (_isCampaignStateChanged && state == MissionState.Passed)
            yield return Hold.For(OpenNextMissions());

        FinalizeAnimation();
    }

    private IEnumerator<Hold> TakeZone(MissionState state)
    {
        HideBordersToZone(_lastMission.Id);
        yield return Hold.For(ChangeZones([LastMarker.ZoneView]));

        LastMarker.QuestView.AnimateChangeState(state);
        soundManager.SetEvent(sounds.PlayBrokeIcon);
        yield return Hold.Until(() => LastMarker.QuestView.IsMarkerDestroyed);
    }

    // The map may be more than one match behind. What finds no place on this marker joins the count at the end.
    private IEnumerator<Hold> EarnStars()
    {
        var star = _lastShown.GetMission(_lastMission.Id).Stars;
        // If the marker has room for 3 stars and showed 1, and the total goes from 5 to 8, stars 2
        // and 3 are played and bring the count to 7. The marker is then full, and
        // FinalizeAnimation sets the 8.
        for (var total = _lastShown.GetStars(); total < _current.GetStars() && star < QuestMarkerView.StarsCount;)
        {
            LastMarker.QuestView.EarnStar(++star);
            soundManager.SetEvent(sounds.PlayStarAppear);
            yield return Hold.Seconds(StarShowDuration);
            StartAnimation(FlyStar(star, ++total));
        }

        // The flights run on their own, so this gives the last one time to land; otherwise
        // FinalizeAnimation would stop it midway.
        yield return Hold.Seconds(Configs.CampaignStarFlyAnimationDuration);
        yield return Hold.NextFrame;
    }

    private IEnumerator<Hold> FlyStar(int star, int starsEarned)
    {
        flyingStars.StartAnimation(LastMarker.QuestView, star);
        yield return Hold.Seconds(Configs.CampaignStarFlyAnimationDuration);

        soundManager.SetEvent(sounds.PlayGetStars);
        starsPanel.EarnStar();
        mainScreen.StarsEarned = starsEarned;
    }

    private IEnumerator<Hold> OpenNextMissions()
    {
        foreach (var id in _lastMission.ShowsMissions)
        {
            // Only a mission that the last shown map still hid is revealed; one that was already
            // in view needs no change of fog.
            if (_current.GetState(id) is MissionState.Available or MissionState.NotAvailable
                && _lastShown.GetState(id) == MissionState.Hidden)
            {
                fog.RevealFog(id);
                PrepareMission(id, _current.GetMission(id));
            }
        }

        // A mission that needs other wins as well may still be locked after this one, and its zone
        // is then left as it is.
        var unlocked = _lastMission.UnlocksMissions.Where(id => _current.GetState(id) != MissionState.NotAvailable);
        yield return Hold.For(ChangeZones([.. unlocked.Select(id => model.Markers[id].ZoneView)]));
    }

    private void FinalizeAnimation()
    {
        // Comes before the layout, so that no flight can later write an older total over the final
        // count.
        StopAnimation();
        fog.PrepareFog(container.GetMissionIds(), _current);
        camera.SetInstantCameraPosition(helper.GetNewCameraPosition(LastMarker.QuestView));
        SetupMarkersAndBorders(_current);
        profile.UpdateLastShownMissionsProgress();

        signalBus.Fire(TutorialTriggerType.QuestZoneOpened);
        // The end signal goes out only if the start signal did, and lowering the flag keeps it
        // from being sent twice.
        if (_isCampaignStateChanged)
        {
            _isCampaignStateChanged = false;
            signalBus.Fire(TutorialTriggerType.CampaignStateAnimationEnd);
        }

        _isComplete = true;
    }

    private void HideBordersToZone(string zoneId)
    {
        foreach (var border in container.Borders.Where(border => border.ZoneId1 == zoneId || border.ZoneId2 == zoneId))
        {
            // A border goes only if the zone on its other side was already passed on the map last
            // seen; the rest wait for the final layout.
            if (_lastShown.GetState(border.ZoneId1 == zoneId ? border.ZoneId2 : border.ZoneId1) == MissionState.Passed)
                border.Disable();
        }
    }

    private void SetupMarkersAndBorders(CampaignProgressData progress)
    {
        foreach (var id in model.Markers.Keys)
            PrepareMission(id, progress.GetMission(id));

        foreach (var border in container.Borders)
            border.ConfigureView(progress.GetState(border.ZoneId1), progress.GetState(border.ZoneId2));

        mainScreen.StarsEarned = progress.GetStars();
    }

    private void PrepareMission(string id, MissionProgressData mission)
    {
        var marker = model.Markers[id];
        marker.ConfigureView(mission, helper.GetQuestMarkerPositionInWorld(marker.QuestView.Transform.Position), Configs);
    }

    private void StartAnimation(IEnumerator<Hold> steps) => _animationCoroutines.Add(routines.StartCoroutineExt(steps));

    private void StopAnimation()
    {
        _animationCoroutines.ForEach(routines.StopCoroutineExt);
        _animationCoroutines.Clear();
    }
}
