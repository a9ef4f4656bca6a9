namespace Tolvek.Vantholm.Level.Terrain;

/// <summary>
/// Finds the hero's way over road and open ground, within what the camera shows. It floods costs over every second cell
/// of the terrain, a budget at a time, walks back down them, and keeps only the cells at which the way has to turn.
/// </summary>
/// <param name="terrainData">Read as it is at each step, so it may change during a search.</param>
/// <param name="fillCostStepsCountPerCalculation">How many cells one call may flood.</param>
/// <param name="cameraProvider">Its view at the first search bounds all of them.</param>
public sealed class TerrainPath(TerrainData terrainData, int fillCostStepsCountPerCalculation, ICameraProvider cameraProvider)
{
    private const int QualityDivider = 2;
    private const int FillCostStepsLimit = 49_999;
    private const int Unreached = 0;
    private const int Blocked = int.MaxValue;

    private static readonly Neighbour[] NeighboursForCosts = [new(1, 0, 100), new(0, 1, 100), new(-1, 0, 100), new(0, -1, 100)];

    // The bonus makes the way back take a diagonal wherever the flood has reached one.
    private static readonly Neighbour[] NeighboursPathFill =
    [
        new(1, 1, -59), new(-1, 1, -59), new(-1, -1, -59), new(1, -1, -59), new(1, 0, 0), new(0, 1, 0), new(-1, 0, 0), new(0, -1, 0),
    ];

    private readonly int[,] _costs = new int[terrainData.Width / QualityDivider, terrainData.Height / QualityDivider];
    private readonly Queue<(Cell Cell, int Cost)> _fillPoints = new(512);
    private readonly List<Cell> _chain = new(256);
    private readonly List<Vector3> _path = new(256);
    private (Cell Min, Cell Limit)? _window;
    private Cell _from;
    private Cell _to;
    private Vector2 _toGroundPosition;
    private bool _isFinalPointFound;
    private int _fillCostStepsCount;
    private int _fillCostStepsCountMax;

    /// <summary>A search is under way. Call <see cref="CalculationContinue"/> once a frame until it is not.</summary>
    public bool IsLocked { get; private set; }

    public bool IsPathFound { get; private set; }

    /// <summary>The waypoints at height 0, ending with the target. The next search refills this very list.</summary>
    public IReadOnlyList<Vector3> Path => _path;

    private int Width => _costs.GetLength(0);

    private int Height => _costs.GetLength(1);

    /// <summary>Starts a search, unless one is under way, or the last had the same cells and none is forced.</summary>
    public void Calculate(Vector3 from, Vector3 to, bool forceRecalculation)
    {
        if (IsLocked)
            return;

        var toGroundPosition = terrainData.WorldPositionToTerrainDataPosition(to.XZ);
        var (fromCell, toCell) = (CellAt(terrainData.WorldPositionToTerrainDataPosition(from.XZ)), CellAt(toGroundPosition));
        if (!forceRecalculation && (fromCell, toCell) == (_from, _to))
            return;

        _window ??= FindVisibleWindow();
        IsPathFound = _isFinalPointFound = false;
        if (!IsInWindow(toCell))
            return;

        (_from, _to, _toGroundPosition) = (fromCell, toCell, toGroundPosition);
        Array.Clear(_costs);
        _fillPoints.Clear();
        _chain.Clear();
        _path.Clear();

        if (IsAllowedPathFind())
            CalculationContinue();
    }

    public void CalculationContinue()
    {
        if (!IsLocked)
        {
            if (_from.X < 0 || _from.X >= Width || _from.Y < 0 || _from.Y >= Height)
                return;

            _path.Clear();
            if (IsLineWalkable(_from, _to))
            {
                Arrive();
                return;
            }

            _fillCostStepsCount = _fillCostStepsCountMax = 0;
            _fillPoints.Enqueue((_from, CostAt(_from) = 1));
        }

        IsLocked = !Flood();
        if (IsLocked || !_isFinalPointFound)
            return;

        if (Backtrack() && PullWaypoints())
            Arrive();
        else
            _path.Clear();
    }

    /// <summary>Whether the last accepted target can be stood on.</summary>
    public bool IsAllowedPathFind() => IsWalkable(_to);

    private static Cell CellAt(Vector2 groundPosition) =>
        new((int)MathF.Round(groundPosition.X / QualityDivider), (int)MathF.Round(groundPosition.Y / QualityDivider));

    private static Vector3 WorldPointOf(Cell cell) =>
        TerrainData.TerrainDataPositionToWorldPosition(cell.X * QualityDivider, cell.Y * QualityDivider);

    /// <returns>False when the budget ran out first.</returns>
    private bool Flood()
    {
        _fillCostStepsCountMax += fillCostStepsCountPerCalculation;
        while (!_isFinalPointFound && _fillPoints.TryDequeue(out var entry) && ++_fillCostStepsCount <= FillCostStepsLimit)
        {
            var cost = CostAt(entry.Cell);
            if (cost == Blocked || cost < entry.Cost)
                continue;

            foreach (var neighbour in NeighboursForCosts)
                Relax(entry.Cell + neighbour, cost + neighbour.Cost);

            if (_fillCostStepsCount > _fillCostStepsCountMax)
                return false;
        }

        return true;
    }

    private void Relax(Cell cell, int cost)
    {
        if (!IsInWindow(cell))
            return;

        ref var known = ref CostAt(cell);
        if (!IsWalkable(cell))
        {
            known = Blocked;
        }
        else if (known == Unreached || cost < known)
        {
            known = cost;
            if (cell == _to)
                _isFinalPointFound = true;
            else
                _fillPoints.Enqueue((cell, cost));
        }
    }

    /// <summary>Fills the chain from the start to the cell before the target.</summary>
    /// <returns>False when the costs do not lead down to the start: it is out of view, or a tower has cut the way.</returns>
    private bool Backtrack()
    {
        _chain.Clear();
        for (var cell = _to; cell != _from;)
        {
            if (StepBack(cell) is not { } previous)
                return false;

            _chain.Add(cell = previous);
        }

        _chain.Reverse();
        return true;
    }

    private Cell? StepBack(Cell cell)
    {
        var (best, choice) = (int.MaxValue, cell);
        foreach (var neighbour in NeighboursPathFill)
        {
            var candidate = cell + neighbour;
            if (!IsInWindow(candidate))
                continue;

            if (candidate == _from)
                return candidate;

            if (CostAt(candidate) is not Unreached and var cost && cost + neighbour.Cost < best)
                (best, choice) = (cost + neighbour.Cost, candidate);
        }

        // Every step must go downhill, or the walk could circle for ever.
        return CostAt(choice) < CostAt(cell) ? choice : null;
    }

    /// <summary>Keeps the cells from which sight of the chain is lost, and the first that sees the target.</summary>
    /// <returns>False when a tower has been built on the chain since it was flooded.</returns>
    private bool PullWaypoints()
    {
        if (IsLineWalkable(_from, _to))
            return true;

        for (int anchor = 0, i = 1; i < _chain.Count;)
        {
            if (!IsLineWalkable(_chain[anchor], _chain[i]))
            {
                if (anchor == i - 1)
                    return false;

                anchor = i - 1;
                _path.Add(WorldPointOf(_chain[anchor]));
            }
            else if (IsLineWalkable(_chain[i], _to))
            {
                if (i >= 2)
                    _path.Add(WorldPointOf(_chain[i]));

                return true;
            }
            else
            {
                i++;
            }
        }

        return true;
    }

    private void Arrive()
    {
        _path.Add(TerrainData.TerrainDataPositionToWorldPosition(_toGroundPosition.X, _toGroundPosition.Y));
        IsPathFound = true;
    }

    /// <summary>The first cell is not tested; the last is.</summary>
    private bool IsLineWalkable(Cell from, Cell to)
    {
        var (dx, dy) = (to.X - from.X, to.Y - from.Y);
        var steps = Math.Max(Math.Abs(dx), Math.Abs(dy));
        var (slopeX, slopeY) = ((float)dx / steps, (float)dy / steps);
        for (var i = 1; i <= steps; i++)
        {
            if (!IsWalkable(new Cell((int)MathF.Round(slopeX * i + from.X), (int)MathF.Round(slopeY * i + from.Y))))
                return false;
        }

        return true;
    }

    private bool IsWalkable(Cell cell) =>
        terrainData.GetTerrainType(cell.X * QualityDivider, cell.Y * QualityDivider) is TerrainType.Road or TerrainType.Ground;

    private bool IsInWindow(Cell cell) =>
        _window is var (min, limit) && cell.X >= min.X && cell.X < limit.X && cell.Y >= min.Y && cell.Y < limit.Y;

    private ref int CostAt(Cell cell) => ref _costs[cell.X, cell.Y];

    // The limits are the last visible column and row, which therefore lie outside. A bound that is never met is 0.
    private (Cell Min, Cell Limit) FindVisibleWindow()
    {
        var (columns, rows) = (Enumerable.Range(0, Width), Enumerable.Range(0, Height));
        return (
            new Cell(columns.FirstOrDefault(x => InView(x, 0).X >= 0), rows.FirstOrDefault(y => InView(0, y).Y >= 0)),
            new Cell(columns.LastOrDefault(x => InView(x, 0).X <= 1), rows.LastOrDefault(y => InView(0, y).Y <= 1)));

        Vector3 InView(int x, int y) => cameraProvider.Camera.Viewpoint.ToView(WorldPointOf(new Cell(x, y)));
    }

    private readonly record struct Neighbour(int Dx, int Dy, int Cost);

    private readonly record struct Cell(int X, int Y)
    {
        public static Cell operator +(Cell cell, Neighbour neighbour) => new(cell.X + neighbour.Dx, cell.Y + neighbour.Dy);
    }
}
