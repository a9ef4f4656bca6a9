using Tolvek.Vantholm.Level.Binary;
using Tolvek.Vantholm.Level.Providers;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>
/// Where everything on a map lies, worked out from its definition. The terrain mask, the rails, the painted ground and
/// the props all come from here, which is why what looks like road is road.
/// </summary>
public sealed class MapLayout
{
    /// <summary>How far the building of the headquarters may reach from its point.</summary>
    public const float HeadquartersRadius = 8;

    /// <summary>The semi-axes of the final area: along the way that the headquarters faces, and across it.</summary>
    public static readonly Vector2 FinalAreaSize = new(2.5f, 5);

    public const float FinalAreaDistance = 12;

    /// <summary>The ground inside the woods that frame the view. The far side gives more, as the top bar covers it.</summary>
    private static readonly Rect Clearing = Rect.Between(new Vector2(-69, -48), new Vector2(69, 41));

    public MapLayout(MapDefinition map)
    {
        Definition = map;
        var facing = Quaternion.FromYaw(map.Headquarters.Angle).Turn(Vector3.Forward).XZ;
        FinalArea = map.Headquarters.Position + facing * FinalAreaDistance;

        List<Road> roads = [];
        foreach (var path in map.Paths)
            roads.Add(new Road(path, FinalArea + facing * FinalAreaSize.X, roads.Find(road => road.Id == path.Joins)));

        Roads = roads;

        // Until they keep clear of each other, the fields are painted apart, so they are painted side by side.
        var fields = Task.WhenAll(
            Task.Run(PaintPlots),
            Task.Run(PaintForest),
            Task.Run(() => PaintBlots(Water, Definition.Water, seed: 1, roughness: 1.5f)),
            Task.Run(() => PaintBlots(Rock, Definition.Rocks, seed: 2, roughness: 1)));
        PaintRoads(facing);
        fields.GetAwaiter().GetResult();
        KeepClear();
    }

    public MapDefinition Definition { get; }

    public Vector2 FinalArea { get; }

    /// <summary>The turn of the final area's first axis, from +X towards +Z.</summary>
    public float FinalAreaAngle => 90 - Definition.Headquarters.Angle;

    public IReadOnlyList<Road> Roads { get; }

    /// <summary>The roads alone, each of an even width.</summary>
    public DistanceField Lanes { get; } = new();

    /// <summary>The yard of the headquarters.</summary>
    public DistanceField Yard { get; } = new();

    /// <summary>The lanes and the yard together: all that counts as road.</summary>
    public DistanceField Earth { get; } = new();

    public DistanceField Water { get; } = new();

    public DistanceField Forest { get; } = new();

    public DistanceField Rock { get; } = new();

    /// <summary>The ground of the landmarks.</summary>
    public DistanceField Plots { get; } = new();

    /// <summary>The terrain mask file.</summary>
    public byte[] Mask => field ??= TextureConverter.Encode(PaintMask());

    /// <summary>How far a point lies from anything that is not free ground.</summary>
    public float RoomAt(Vector2 point) =>
        MathF.Min(
            MathF.Min(Earth.At(point), Water.At(point)), MathF.Min(MathF.Min(Forest.At(point), Rock.At(point)), Plots.At(point)));

    /// <summary>The mask as a picture, as <see cref="TextureConverter"/> takes it.</summary>
    public Color[,] PaintMask()
    {
        var texture = new Color[DistanceField.MaskWidth, DistanceField.MaskHeight];
        for (var x = 0; x < DistanceField.MaskWidth; x++)
        {
            for (var y = 0; y < DistanceField.MaskHeight; y++)
                texture[x, y] = TextureConverter.MaskColorOf(TerrainAt(x + DistanceField.MarginX, y + DistanceField.MarginY));
        }

        return texture;
    }

    private TerrainType TerrainAt(int x, int y) =>
        Earth[x, y] < 0 ? TerrainType.Road
        : Water[x, y] < 0 ? TerrainType.Water
        : Forest[x, y] < 0 || Rock[x, y] < 0 || Plots[x, y] < 0 ? TerrainType.None
        : TerrainType.Ground;

    private void PaintRoads(Vector2 facing)
    {
        foreach (var road in Roads)
            Lanes.Paint([.. road.Stations.Select(station => new Vector3(station.XZ, Road.HalfWidth))]);

        var (position, angle) = Definition.Headquarters;
        Yard.Paint(position + facing * 3.5f, new Vector2(21, 28), angle, corner: 7);

        Earth.Merge(Lanes, fillet: 1);
        Earth.Merge(Yard, fillet: 4);
        Earth.Roughen(new Noise(Definition.Seed), amount: 0.35f, size: 4.5f);
    }

    private void PaintPlots()
    {
        foreach (var landmark in Definition.Landmarks)
            Plots.Paint(landmark.Position, Landmarks.PlotOf(landmark.Kind), landmark.Angle, corner: 2);
    }

    private void PaintForest()
    {
        Forest.Paint(Clearing.Center, Clearing.Size, yaw: 0, corner: 20);
        Forest.Invert();
        PaintBlots(Forest, Definition.Forests, seed: 3, roughness: 2.6f);
    }

    private void KeepClear()
    {
        Water.KeepClearOf(Yard, gap: 2);
        Rock.KeepClearOf(Earth, gap: 1.5f);
        Forest.KeepClearOf(Earth, gap: 1.5f);
        Forest.KeepClearOf(Water, gap: 0);
    }

    private void PaintBlots(DistanceField field, IEnumerable<Blot> blots, int seed, float roughness)
    {
        foreach (var blot in blots)
        {
            var stroke = new DistanceField();
            stroke.Paint(Polyline.Rounded(blot.Dabs, passes: 2));
            field.Merge(stroke, fillet: 4);
        }

        field.Roughen(new Noise(Definition.Seed + seed), roughness, size: 8);
    }
}
