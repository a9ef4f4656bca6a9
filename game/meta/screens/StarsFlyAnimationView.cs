/*
 * Moves star objects along curves taken from the configs. StartAnimation records a flight with its
 * starting point on the screen and wakes the star; OnUpdate then advances each flight and poses
 * its star until the time is up. Several flights can run at once, each with its own clock, and
 * disabling the component drops them all.
 */
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.Level.Services;
using Tolvek.Vantholm.Meta.CampaignMap.View;

namespace Tolvek.Vantholm.Meta.UI;

/// <summary>Flies stars across the screen, from their places on a marker to the counter.</summary>
/// <param name="stars">One for each of a marker's places.</param>
/// <param name="target">Where they land.</param>
/// <param name="startScale">Their size as they set off.</param>
public sealed class StarsFlyAnimationView(IReadOnlyList<SceneObject> stars, Transform target, float startScale) : Component
{
    private readonly List<StarAnimation> _starAnimations = [];
    private IGeneralConfigs _configs = null!;
    private ICameraController _cameraController = null!;

    public void StartAnimation(QuestMarkerView marker, int starCount)
    {
        // Stars are counted from 1: the third star uses index 2, both on the marker and in the
        // list of flying stars.
        var index = starCount - 1;
        // The marker's place is turned into screen coordinates once, so later camera movement does
        // not shift the start of the flight.
        _starAnimations.Add(new StarAnimation(index, _cameraController.Camera.WorldToScreen(marker.Stars[index].Position).XY));
        stars[index].ActiveSelf = true;
        // Size zero keeps the star unseen until the first update poses it; otherwise it could
        // appear where its last flight ended.
        stars[index].Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        // Goes backwards because finished flights are removed in the loop, and a removal shifts
        // only the entries already handled.
        for (var i = _starAnimations.Count - 1; i >= 0; i--)
        {
            var flight = _starAnimations[i];
            flight.TimePassed += Clock.Delta;
            if (flight.TimePassed < _configs.CampaignStarFlyAnimationDuration)
            {
                // The share of the flight that has passed, always below 1 here. A duration of 0
                // never gets to this division and ends the flight at once.
                Pose(flight, flight.TimePassed / _configs.CampaignStarFlyAnimationDuration);
                continue;
            }

            stars[flight.StarIndex].ActiveSelf = false;
            _starAnimations.RemoveAt(i);
        }
    }

    protected override void OnDisabled()
    {
        // Both steps are needed: a flight left in the list would resume on enabling, and an active
        // star would stay hanging on the screen.
        _starAnimations.Clear();
        foreach (var star in stars)
            star.ActiveSelf = false;
    }

    [Inject]
    private void Construct(IGeneralConfigsProvider configs, ICameraController cameraController) =>
        (_configs, _cameraController) = (configs.Configs, cameraController);

    private void Pose(StarAnimation flight, float time)
    {
        // Each axis has its own curve, so the path can bend instead of running straight to the
        // target.
        var way = new Vector2(_configs.CampaignStarFlyAnimationX.Evaluate(time), _configs.CampaignStarFlyAnimationY.Evaluate(time));
        // A curve value of 0 gives startScale and 1 gives full size; with a startScale of 2, a
        // value of 0.5 gives 1.5.
        var scale = float.Lerp(startScale, 1, _configs.CampaignStarFlyAnimationScale.Evaluate(time));

        var star = stars[flight.StarIndex].Transform;
        // The target is read on each update, so the star still lands on it if it moves during the
        // flight.
        star.Position = new Vector3(Vector2.Lerp(flight.Start, target.Position.XY, way), 0);
        star.LocalScale = new Vector3(scale, scale, 1);
    }

    private sealed record StarAnimation(int StarIndex, Vector2 Start)
    {
        public float TimePassed { get; set; }
    }
}
