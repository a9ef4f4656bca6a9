namespace Tolvek.Vantholm.Level.Path.Complex;

/// <param name="LinkedPathData">The path whose stations are taken.</param>
/// <param name="LinkedPathRail">Its rails, in the order in which they become the joined path's.</param>
public sealed record PathDataLink(PathData LinkedPathData, IReadOnlyList<int> LinkedPathRail);

/// <summary>A path joined from others. Its units appear where those of the first link do.</summary>
public sealed class PathDataComplex(IReadOnlyList<PathDataLink> links, int smoothingIterations) : PathDataBase
{
    private IReadOnlyList<IPathHolder> _paths = [];
    private Vector3 _pathStart;
    private Vector3 _spawnPointStart;
    private Vector3 _spawnPointEnd;

    public override IReadOnlyList<IPathHolder> Paths => _paths;

    public override Vector3 PathStart => _pathStart;

    public override Vector3 SpawnPointStart => _spawnPointStart;

    public override Vector3 SpawnPointEnd => _spawnPointEnd;

    /// <summary>Joins the links. One with another number of rails than the first is left out.</summary>
    public void UpdateData()
    {
        if (links is not [var (first, firstRails), ..])
            return;

        (_pathStart, _spawnPointStart, _spawnPointEnd) = (first.PathStart, first.SpawnPointStart, first.SpawnPointEnd);

        var stations =
            from link in links
            where link.LinkedPathRail.Count == firstRails.Count
            from station in link.LinkedPathData.RawPathPointData
            select station with { Positions = [.. link.LinkedPathRail.Select(rail => station.Positions[rail])] };
        _paths = RailsOf(PathSmoother.Smooth([.. stations], smoothingIterations), firstRails.Count);
    }

    protected override void OnCreated() => UpdateData();
}
