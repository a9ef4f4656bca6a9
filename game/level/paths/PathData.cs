namespace Tolvek.Vantholm.Level.Path;

/// <summary>A path given station by station.</summary>
/// <param name="spawnPointStart">One end of the segment on which units appear.</param>
/// <param name="spawnPointEnd">Its other end.</param>
/// <param name="stations">In walking order, and already smooth.</param>
/// <param name="railCount">How many positions of each station are walked.</param>
public sealed class PathData(Transform spawnPointStart, Transform spawnPointEnd, IReadOnlyList<PathPointData> stations, int railCount)
    : PathDataBase
{
    private MapData? _mapData;

    public override IReadOnlyList<IPathHolder> Paths => field ??= RailsOf(stations, railCount);

    public override Vector3 PathStart => Paths.Count == 0 ? Vector3.Zero : Paths[Paths.Count / 2].GetFirstPoint();

    public override Vector3 SpawnPointStart => spawnPointStart.Position;

    public override Vector3 SpawnPointEnd => spawnPointEnd.Position;

    public IReadOnlyList<PathPointData> RawPathPointData => stations;

    protected override void OnEnabled()
    {
        if ((_mapData ??= Owner.FindAbove<MapData>()) is null)
            Log.Error("Check map data on the root!", this);
    }
}
