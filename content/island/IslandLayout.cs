using Tolvek.Vantholm.Content.Maps;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>A zone with its corners drawn out into curves.</summary>
public sealed record Zone(ZoneDefinition Definition, Contour Contour)
{
    public string Id => Definition.Mission;
}

/// <summary>The first zone lies to the left of the line, and the second to its right.</summary>
public sealed record Border(string ZoneId1, string ZoneId2, IReadOnlyList<Vector2> Line);

/// <summary>The zones, the borders between them and the coasts round them, all derived from the zones' corners.</summary>
public sealed class IslandLayout
{
    private const float PointSpacing = 0.4f;

    private readonly Noise _noise;
    private readonly List<Border> _borders = [];
    private readonly List<IReadOnlyList<Vector2>> _shores = [];

    public IslandLayout(IslandDefinition definition)
    {
        (Definition, _noise) = (definition, new Noise(definition.Seed));
        Zones = [.. definition.Zones.Select(zone => new Zone(zone, Trace(zone)))];
        Coasts = [.. JoinShores(), .. definition.Islets.Select(Blob)];
        Lakes = [.. definition.Lakes.Select(Blob)];
        Rivers = [.. definition.Rivers.Select(river => Wind(river, raggedness: 0.15f))];
        Roads = [.. definition.Roads.Select(road => Wind(road))];
    }

    /// <summary>All that the camera can be made to see.</summary>
    public static Rect Area { get; } = Rect.Around(Vector2.Zero, new Vector2(76, 43));

    public IslandDefinition Definition { get; }

    public IReadOnlyList<Zone> Zones { get; }

    public IReadOnlyList<Border> Borders => _borders;

    /// <summary>One for each piece of land.</summary>
    public IReadOnlyList<Contour> Coasts { get; }

    public IReadOnlyList<Contour> Lakes { get; }

    public IReadOnlyList<Vector2[]> Rivers { get; }

    public IReadOnlyList<Vector2[]> Roads { get; }

    /// <summary>How far a place lies outside the nearest of some discs of [x, z, radius].</summary>
    public static float Beyond(IReadOnlyList<Vector3> discs, Vector2 place)
    {
        var least = float.MaxValue;
        for (var i = 0; i < discs.Count; i++)
            least = MathF.Min(least, Vector2.Distance(discs[i].XY, place) - discs[i].Z);

        return least;
    }

    /// <summary>Outside all zones, that of the nearest marker.</summary>
    public LandscapeKind LandscapeAt(Vector2 place)
    {
        var zone = Zones.FirstOrDefault(zone => zone.Contour.Contains(place))
            ?? Zones.MinBy(zone => Vector2.DistanceSquared(zone.Definition.Marker, place))!;
        return zone.Definition.Landscape;
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> SidesOf(ZoneDefinition zone) =>
        zone.Outline.Zip(zone.Outline.Skip(1).Concat(zone.Outline.Take(1)));

    /// <summary>A winding line past some corners, which keeps its two ends.</summary>
    /// <param name="corners">What it is drawn from.</param>
    /// <param name="raggedness">How far it strays in small bays, on top of its wide bends.</param>
    private Vector2[] Wind(IEnumerable<Vector2> corners, float raggedness = 0)
    {
        var line = Polyline.Resampled(Polyline.Rounded(corners.Select(corner => corner.OnGround()), passes: 2), PointSpacing);
        return [.. line.Select((point, i) =>
        {
            var freedom = Scalar.SmoothStep(0, 3, Math.Min(i, line.Count - 1 - i));
            return point.XZ + freedom * (Stray(point.XZ / 2.6f) * 0.5f + Stray(point.XZ / 0.9f) * raggedness);
        })];
    }

    /// <summary>An uneven oval for [x, z, radius].</summary>
    private Contour Blob(Vector3 disc) => new(Enumerable.Range(0, 24).Select(step => Vector2.UnitX.Rotated(step * 15))
        .Select(way => disc.XY + way * new Vector2(1.1f, 0.85f) * disc.Z * (1 + 0.3f * _noise.At(disc.XY + way * 1.3f))));

    private Vector2 Stray(Vector2 point) => new(_noise.At(point), _noise.At(point + new Vector2(57.3f)));

    private Contour Trace(ZoneDefinition zone)
    {
        List<Vector2> points = [];
        foreach (var (neighbour, corners) in Stretches(zone))
            points.AddRange(LineAlong(zone, neighbour, corners).SkipLast(1));

        return new Contour(points);
    }

    /// <summary>A zone's outline, cut wherever the neighbour changes. The sea is no neighbour.</summary>
    private List<(ZoneDefinition? Neighbour, List<Vector2> Corners)> Stretches(ZoneDefinition zone)
    {
        List<(ZoneDefinition? Neighbour, List<Vector2> Corners)> stretches = [];
        foreach (var (from, to) in SidesOf(zone))
        {
            var neighbour = Definition.Zones.FirstOrDefault(other => SidesOf(other).Contains((to, from)));
            if (stretches.Count == 0 || stretches[^1].Neighbour != neighbour)
                stretches.Add((neighbour, [from]));

            stretches[^1].Corners.Add(to);
        }

        // The outline may have begun in the middle of a stretch.
        if (stretches is [var first, .., var last] && first.Neighbour == last.Neighbour)
        {
            last.Corners.AddRange(first.Corners.Skip(1));
            stretches.RemoveAt(0);
        }

        return stretches;
    }

    // A border is drawn once, so that both of its zones have the very same points.
    private IEnumerable<Vector2> LineAlong(ZoneDefinition zone, ZoneDefinition? neighbour, List<Vector2> corners)
    {
        var known = _borders.Find(border => border.ZoneId2 == zone.Mission && border.Line[^1] == corners[0]);
        if (known is not null)
            return known.Line.Reverse();

        var line = Wind(corners, raggedness: neighbour is null ? 0.27f : 0);
        if (neighbour is null)
            _shores.Add(line);
        else
            _borders.Add(new Border(zone.Mission, neighbour.Mission, line));

        return line;
    }

    private List<Contour> JoinShores()
    {
        List<Contour> coasts = [];
        while (_shores.Count > 0)
        {
            List<Vector2> points = [];
            for (var shore = _shores[0]; shore is not null; shore = _shores.Find(next => next[0] == shore[^1]))
            {
                _shores.Remove(shore);
                points.AddRange(shore.SkipLast(1));
            }

            coasts.Add(new Contour(points));
        }

        return coasts;
    }
}
