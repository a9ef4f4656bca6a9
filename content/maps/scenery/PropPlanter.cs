/*
 * Scatters trees, undergrowth, rocks and plants over a map. For each kind, Scatter lets a filler
 * propose spots, asks a rule such as TreeAt how large a prop may be there, and adds the accepted
 * ones to prop fields: one for all bodies and one per tree colour for foliage. The rules read the
 * layout's distance-like fields, such as Forest and Water, which fall below 0 inside the thing
 * they describe. One random source serves all of this, so the order of the calls in Plant is part
 * of the result.
 */
using Assets.LevelEditor.Configs;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Level.Utils;
using Tolvek.Vantholm.LevelEditor;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>Plants a landscape's props where a map's layout has room for them.</summary>
internal sealed class PropPlanter
{
    /// <summary>The view, and as much around it as can lean or cast a shadow into it.</summary>
    private static readonly Vector2 Extent = new(168, 122);

    private readonly MapLayout _map;
    private readonly RandomSource _random;
    private readonly Noise _noise;
    private readonly PropField _bodies = new(Material.Lit);
    private readonly PropField[] _foliage;
    private readonly SceneObject _root = new("Props", new GameplayProps());

    private PropPlanter(MapLayout map, Landscape landscape)
    {
        var definition = map.Definition;
        (_map, _random, _noise) = (map, new RandomSource(definition.Seed), new Noise(definition.Seed + 9));

        // The map's own colours come first and the landscape's fill the places after them. With
        // two of the map's and four of the landscape's, the landscape gives only its third and
        // fourth.
        var colors = definition.TreeColors.Concat(landscape.TreeColors.Skip(definition.TreeColors.Count));
        var trees = new TreeConfig([.. colors.Select(color => new Tree { Color = color, Material = new Material(Shader.Lit) })]);
        trees.BindScene(definition.Scene);
        trees.ApplyAsset();

        _root.Add(_bodies);
        // The fields keep the order of the tree colours, since a prop's Shades are indices into
        // this array.
        _foliage = [.. trees.Trees.Select(tree => _root.Add(new PropField(tree.Material!)))];
    }

    public static SceneObject Plant(MapLayout map, Landscape landscape)
    {
        var planter = new PropPlanter(map, landscape);
        // The sign of StandAt parts the forest between the two kinds of tree, so they grow in
        // stands instead of mixing evenly.
        planter.Scatter(landscape.Trees, spacing: 3.5f, place => planter.StandAt(place) > 0 ? planter.TreeAt(place) : 0);
        planter.Scatter(landscape.OtherTrees, spacing: 3.3f, place => planter.StandAt(place) <= 0 ? planter.TreeAt(place) : 0);
        planter.Scatter(landscape.Undergrowth, spacing: 2.2f, planter.UndergrowthAt);
        planter.Scatter(landscape.Crags, spacing: 2, planter.CragAt, elbowRoom: 3.3f);
        planter.Scatter(landscape.Stones, spacing: 2.1f, planter.StoneAt);
        planter.Scatter(landscape.Tufts, spacing: 2.7f, planter.TuftAt);
        planter.Scatter(landscape.Flowers, spacing: 2.3f, planter.FlowerAt);
        planter.Scatter(landscape.Reeds, spacing: 1.8f, planter.ReedAt);
        planter.Scatter(landscape.Floats, spacing: 2.6f, planter.FloatAt);
        return planter._root;
    }

    /// <param name="props">To choose from.</param>
    /// <param name="spacing">About how far apart they are tried.</param>
    /// <param name="sizeAt">How large one is at a place; 0 where none belongs.</param>
    /// <param name="elbowRoom">How far, at size 1, a prop keeps smaller ones away.</param>
    private void Scatter(Prop[] props, float spacing, Func<Vector2, float> sizeAt, float elbowRoom = 0)
    {
        var filler = new PropsFiller
        {
            RandomSeed = _random.Range(0, int.MaxValue),
            MapSize = Extent,
            Density = MathF.Sqrt(Extent.X * Extent.Y) / spacing,
            YScaleModifier = 0.16f,
        };

        // Only the places are wanted, so the filler plans its props instead of making them.
        List<(Vector3 Position, float Room)> taken = [];
        var proposals = filler.Plan(props.Length).Select(spot => (Spot: spot, Size: sizeAt(spot.Position.XZ)));
        // Larger props go first, so that it is the smaller ones that give way. Sorting also reads
        // all proposals before the loop starts, so the sizes are drawn from the random source
        // ahead of the tints.
        foreach (var (spot, size) in proposals.Where(each => each.Size > 0).OrderByDescending(each => each.Size))
        {
            var position = spot.Position;
            if (taken.Exists(other => Vector3.Distance(other.Position, position) < other.Room))
                continue;

            // Without elbow room the list stays empty and no prop is turned away.
            if (elbowRoom > 0)
                taken.Add((position, elbowRoom * size));

            var prop = props[spot.Origin];
            // Scaling comes before the pose, so it changes the prop's size and not its position.
            var pose = Matrix4x4.CreateScale(size) * spot.Pose;
            var tint = Color.White.Darker(_random.Range(0, 0.08f));
            _bodies.Add(prop.Body, pose, tint);
            if (prop.Foliage is { } foliage)
                _foliage[_random.Pick(prop.Shades)].Add(foliage, pose, tint);
        }
    }

    /// <summary>
    /// The broad noise decides where the stands lie, and the fine, weaker one frays their borders.
    /// </summary>
    private float StandAt(Vector2 place) => _noise.At(place / 19) + 0.35f * _noise.At(place / 3);

    // A tree hides the ground behind it, so it keeps further from the edge on that side.
    private float TreeAt(Vector2 place)
    {
        // With Forest at -6 here and -3 two units further along, the larger of -6 and -3.6 counts.
        // The depth is then 3.6, which gives a size of about 0.85 before the random factor.
        var depth = -MathF.Max(_map.Forest.At(place), _map.Forest.At(place + new Vector2(0, 2)) - 0.6f);
        var isClear = _map.Rock.At(place) > 1 && _map.Plots.At(place) > 1.5f && _map.Earth.At(place + new Vector2(0, 4)) > 1;
        return depth > 0.6f && isClear ? Scalar.Mix(0.62f, 1, depth / 6) * _random.Range(0.85f, 1.18f) : 0;
    }

    private float UndergrowthAt(Vector2 place) =>
        _map.Forest.At(place) is > -3 and < 0 && _map.Rock.At(place) > 0 && _map.Plots.At(place) > 0.5f
            ? Sometimes(0.7f, 0.7f, 1.25f)
            : 0;

    /// <summary>
    /// Crags grow with their depth inside the rock: at depth 2 the size is 0.68, give or take 15
    /// percent, and it keeps about 2.2 units clear.
    /// </summary>
    private float CragAt(Vector2 place) =>
        -_map.Rock.At(place) is > 0.9f and var depth ? (0.34f + depth * 0.17f) * _random.Range(0.85f, 1.15f) : 0;

    /// <summary>
    /// The first case that fits decides. When its chance fails the result is 0, and the later cases
    /// are not tried.
    /// </summary>
    private float StoneAt(Vector2 place) =>
        _map.Rock.At(place) is > -1.6f and < 0.2f ? Sometimes(0.8f, 0.6f, 1.3f)
        : _map.Earth.At(place) is > -0.5f and < 0.9f && _map.Water.At(place) > 2 ? Sometimes(0.22f, 0.22f, 0.45f)
        : _map.Water.At(place) is > -1.2f and < 0.3f && _map.Earth.At(place) > 2 ? Sometimes(0.25f, 0.45f, 1.1f)
        : _map.RoomAt(place) > 0 ? Sometimes(0.012f, 0.25f, 0.45f)
        : 0;

    /// <summary>
    /// Tufts are common where there is little room, below 2.5. In the open they gather where the
    /// noise is high and are rare elsewhere.
    /// </summary>
    private float TuftAt(Vector2 place) => _map.RoomAt(place) is > 0.3f and var room && _map.Water.At(place) > 1.8f
        ? Sometimes(room < 2.5f ? 0.55f : _noise.At(place / 8) > 0.25f ? 0.45f : 0.05f, 0.7f, 1.2f)
        : 0;

    /// <summary>
    /// The offset of 40 reads another part of the noise, so that flowers don't simply follow the
    /// patches of the tufts.
    /// </summary>
    private float FlowerAt(Vector2 place) =>
        _map.RoomAt(place) > 1.8f && _noise.At(place / 9 + new Vector2(40)) > 0.55f ? Sometimes(0.6f, 0.8f, 1.15f) : 0;

    private float ReedAt(Vector2 place) =>
        _map.Water.At(place) is > -1.3f and < 0.2f && _map.Earth.At(place) > 2 && _noise.At(place / 6) > 0.05f
            ? _random.Range(0.8f, 1.25f)
            : 0;

    private float FloatAt(Vector2 place) =>
        _map.Water.At(place) is > -4.5f and < -1.9f && _map.Earth.At(place) > 3 && _noise.At(place / 7) > 0.1f
            ? Sometimes(0.7f, 0.7f, 1.2f)
            : 0;

    /// <summary>
    /// The size is drawn only if the chance succeeds, so changing a chance shifts all random values
    /// that follow.
    /// </summary>
    private float Sometimes(float chance, float least, float most) => _random.NextFloat() < chance ? _random.Range(least, most) : 0;
}
