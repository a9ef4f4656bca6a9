/*
 * Builds a chosen tower at a random free place by moving the game's own placing preview about.
 * Start refuses a second search while one runs, Run checks the money and guards the cleanup, and
 * TryFindSpot moves the preview until the stand checker accepts it. Run then builds where the
 * preview stands. The untried points belong to the object, so a later search goes on with what
 * earlier ones left.
 */
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.App.Cheats.Categories;
using Tolvek.Vantholm.Match.Building;

namespace Tolvek.Vantholm.Match.Ecs.Features.Tower.Cheats;

/// <summary>Tries points of the screen by chance, each only once, and builds a tower on the first that is free.</summary>
/// <param name="category">Finds the match's services.</param>
/// <param name="window">A search ends with it.</param>
internal sealed class TowerSpotSearch(BaseCheatCategory category, Component window)
{
    private const int PointsAcross = 100;
    private const int InitialCount = PointsAcross * PointsAcross;

    private readonly EngineHost _host = EngineHost.Current;

    /// <summary>
    /// A grid in steps of a hundredth of the screen, sized when the object is made. Index 250 gives
    /// (2, 50), a point at 2% of the width and 50% of the height.
    /// </summary>
    private readonly List<Vector2> _points =
        [.. Enumerable.Range(0, InitialCount).Select(i => new Vector2(i / PointsAcross, i % PointsAcross) * Screen.Size / PointsAcross)];

    private bool _isRunning;

    /// <summary>
    /// Rounded down: 250 points taken give 2, 99 give 0, and 100 is reached only when none are
    /// left.
    /// </summary>
    public int PercentChecked => (InitialCount - _points.Count) * 100 / InitialCount;

    public void Start(string treeId, string gradeId, ITowerConfig tower)
    {
        if (!_isRunning)
            category.InMatch<ITowersController>(towers => Run(towers, treeId, gradeId, tower).Forget());
    }

    private async Task Run(ITowersController towers, string treeId, string gradeId, ITowerConfig tower)
    {
        var money = category.Resolve<IMoneyDataProvider>();
        if (!IsAffordable())
            return;

        var preview = category.Resolve<IBuildingPreview>();
        var placing = category.TryToResolveExact<IControlState, PlacingTowerControlState>()!;

        // There is one preview, so whatever the player was doing with it ends here.
        category.Resolve<GameStateController>().SetControlState(ControlState.Default);
        _isRunning = true;
        try
        {
            await preview.Show(treeId, gradeId, tower.Id);
            // The money is checked again because it may have been spent during the search.
            // Position and angle come from the view, which TryFindSpot leaves on the spot it
            // accepted.
            if (preview.Preview is { } view && await TryFindSpot(preview, view) && IsAffordable())
                towers.BuildTower(view.Transform.Position, view.Angle, treeId, gradeId, tower.Id);
        }
        finally
        {
            _isRunning = false;
            // If the match has ended or another has begun, the controller differs, and the preview
            // and placing state taken from the old one are left alone.
            if (category.TryToResolve<ITowersController>() == towers)
            {
                preview.Preview?.HidePlacingMarks();
                placing.OnStateExit();
            }
        }

        bool IsAffordable()
        {
            if (money.GetCurrencyCount() >= tower.Price)
                return true;

            Log.Warning($"The tower {tower.Id} costs {tower.Price}, and the money is short.");
            return false;
        }
    }

    private async Task<bool> TryFindSpot(IBuildingPreview preview, ITowerView view)
    {
        var checker = category.Resolve<ITowerStandChecker>();
        var level = category.Resolve<ILevelDataProvider>();

        await NextFixedStep();
        while (_points.Count > 0 && !IsCalledOff())
        {
            // A point that misses the terrain is used up too, and the next is tried without
            // waiting.
            if (!level.Terrain.TryGetHitFromScreen(new Vector3(TakePoint(), 0), out var hit))
                continue;

            preview.UpdatePreviewPosition(hit.Point);
            preview.UpdatePreviewAngle(checker.CalculateAngleDegreesToPath(hit.Point));

            // Until the next fixed step the view reports what it touched in its last place, which would rule out every point.
            if (!view.HaveCollisions && !checker.CanBePlaced())
                continue;

            await NextFixedStep();
            // The step has brought the collisions up to date, so this answer counts. The wait also
            // ends when the search is called off, hence the first test.
            if (!IsCalledOff() && checker.CanBePlaced())
                return true;
        }

        return false;

        bool IsCalledOff() => window.IsDestroyed || level.Map.IsDestroyed || preview.Preview != view;

        Task NextFixedStep()
        {
            var now = _host.Clock.FixedTime;
            // Without the second condition, a search called off while fixed time stands still
            // would never end, and _isRunning would stay set.
            return Wait.Until(() => _host.Clock.FixedTime > now || IsCalledOff());
        }
    }

    private Vector2 TakePoint()
    {
        var index = _host.Random.Shared.Range(0, _points.Count);
        var point = _points[index];
        _points.RemoveAt(index);
        return point;
    }
}
