/*
 * Decides once, in the constructor, where each prop of an island stands, and draws those that
 * touch a pen's area. Markers, buildings and heights claim circles in _taken first; then Plant
 * tries a jittered grid of places and fills some of those still free. All choices come from one
 * random source with the island's seed, so an added or moved random call changes everything
 * planted after it. LookOf shares one Miniature among equal props, which lets Draw rasterize each
 * look once.
 */
using SkiaSharp;
using Tolvek.Vantholm.Content.Maps;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>The woods, heights and stones of the map's picture, made of the levels' own props.</summary>
internal sealed class IslandProps
{
    private const float PropScale = 0.19f;
    private const float Spacing = 0.6f;
    private const float MarkerClearing = 2.3f;

    private readonly IslandLayout _island;
    private readonly RandomSource _random;
    private readonly Noise _noise;
    private readonly Dictionary<(Prop, Color), Miniature> _miniatures = [];
    private readonly List<(Miniature Look, Vector2 Place, float Scale)> _props = [];
    /// <summary>
    /// Circles that planting keeps out of: X and Y are the centre, Z the radius. Planted props are
    /// not added, so they may overlap each other.
    /// </summary>
    private readonly List<Vector3> _taken = [];

    public IslandProps(IslandLayout island, IEnumerable<Building> buildings)
    {
        (_island, _random, _noise) = (island, new RandomSource(island.Definition.Seed), new Noise(island.Definition.Seed));
        _taken.AddRange(island.Zones.Select(zone => new Vector3(zone.Definition.Marker - Vector2.UnitY, MarkerClearing)));

        foreach (var (model, place, yaw) in buildings)
        {
            // The building itself is a model above the picture, so only its shadow is painted
            // here.
            _props.Add((new Miniature(yaw, [(model.Mesh, Color.White)], isShadowOnly: true), place, Building.Scale));
            _taken.Add(new Vector3(place, model.Mesh.Bounds.Extents.XZ.Length() * Building.Scale + 0.2f));
        }

        foreach (var (index, height) in island.Definition.Heights.Index())
        {
            var kinds = IslandModels.HeightsOf(island.LandscapeAt(height.XY));
            _props.Add((LookOf(kinds[index % kinds.Length], Color.White), height.XY, height.Z / IslandModels.HeightRadius));
            // Slightly smaller than the height, so that plants can stand on its rim.
            _taken.Add(height with { Z = height.Z * 0.85f });
        }

        var area = IslandLayout.Area;
        for (var z = area.Y; z < area.Max.Y; z += Spacing * 0.85f)
        {
            for (var x = area.X; x < area.Max.X; x += Spacing)
                Plant(new Vector2(x, z) + _random.InsideUnitCircle() * Spacing * 0.4f);
        }

        // From north to south, because Draw goes through the list in order and southern props have
        // to cover those behind them.
        _props = [.. _props.OrderByDescending(prop => prop.Place.Y)];
    }

    public void Draw(Pen pen)
    {
        var seen = _props.Where(prop => pen.Area.Overlaps(AreaOf(prop))).ToList();

        // Twice as fine as the largest copy is shown, which smooths the edges once more.
        var images = seen.GroupBy(prop => prop.Look).ToDictionary(
            copies => copies.Key, copies => copies.Key.Rasterize(2 * pen.Canvas.TotalMatrix.ScaleX * copies.Max(prop => prop.Scale)));

        foreach (var prop in seen)
        {
            var area = AreaOf(prop);
            // The miniature's first row is its southern one and area.Y is the southern edge, so
            // the image comes out upright on the pen's flipped canvas.
            pen.Canvas.DrawImage(
                images[prop.Look], SKRect.Create(area.X, area.Y, area.Width, area.Height), new SKSamplingOptions(SKFilterMode.Linear));
        }

        foreach (var image in images.Values)
            image.Dispose();
    }

    private static Rect AreaOf((Miniature Look, Vector2 Place, float Scale) prop) =>
        new(prop.Place + prop.Look.Bounds.Min * prop.Scale, prop.Look.Bounds.Size * prop.Scale);

    private void Plant(Vector2 place)
    {
        // Negative inside a wood. The noise frays its edge: a place 0.3 outside with noise of -0.8
        // gets -0.1 and counts as inside.
        var fromWoods = IslandLayout.Beyond(_island.Definition.Woods, place) + 0.5f * _noise.At(place * 0.8f);
        var chance = fromWoods < 0 ? 0.92f : fromWoods < 0.9f ? 0.25f : 0.075f;
        // The draw comes before the costlier search for obstacles, and happens for each place,
        // free or not.
        if (_random.NextFloat() > chance || !IsFree(place))
            return;

        var kind = _island.LandscapeAt(place);
        var landscape = Landscape.Of(kind);
        var trees = kind == LandscapeKind.Desert || _noise.At(place / 3 + new Vector2(40)) > 0.2f
            ? landscape.OtherTrees
            : landscape.Trees;
        // Outside the woods three plants in ten are trees, but in the desert none are.
        var isTree = fromWoods < 0 || (kind != LandscapeKind.Desert && _random.NextFloat() < 0.3f);
        var prop = _random.Pick(isTree ? trees : landscape.Undergrowth);
        _props.Add((LookOf(prop, landscape.TreeColors[_random.Pick(prop.Shades)]), place, PropScale * _random.Range(0.8f, 1.1f)));
    }

    /// <summary>
    /// Lakes, rivers and roads are tested from 0.2 further north. Beside a road that runs east, a
    /// plant thus keeps 0.45 away on the north side and 0.85 on the south side.
    /// </summary>
    private bool IsFree(Vector2 place) =>
        IslandLayout.Beyond(_taken, place) > 0
        && _island.Coasts.Any(coast => coast.Contains(place, radius: 0.4f))
        && !_island.Lakes.Any(lake => lake.Touches(place + new Vector2(0, 0.2f), 0.45f))
        && !_island.Rivers.Concat(_island.Roads).Any(line => Contour.IsNear(line, place + new Vector2(0, 0.2f), 0.65f));

    /// <summary>
    /// The turn is drawn at random when a look is first needed, so all copies of a prop in one
    /// foliage colour face the same way.
    /// </summary>
    private Miniature LookOf(Prop prop, Color foliage)
    {
        if (!_miniatures.TryGetValue((prop, foliage), out var look))
        {
            _miniatures[(prop, foliage)] = look = new Miniature(
                _random.Range(0, 360),
                prop.Foliage is null ? [(prop.Body, Color.White)] : [(prop.Body, Color.White), (prop.Foliage, foliage)]);
        }

        return look;
    }
}
