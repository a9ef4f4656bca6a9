using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Level.Utils;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>
/// Makes the ground and the water of a map. Both are flat: their shaders draw every edge from the layout's distances, so
/// it is sharp at any size of window and lies exactly where the terrain mask has it.
/// </summary>
internal sealed class GroundPainter(MapLayout map)
{
    private const float WaterHeight = 0.015f;

    /// <summary>The water's mesh is made of squares of this many cells a side.</summary>
    private const int TileCells = 4;

    /// <summary>How far beside a road a vehicle's tracks may lie.</summary>
    private const float TrackReach = 1.5f;

    private const int TrackCells = 4;

    // From the middle of a square to a corner, in sides.
    private const float HalfDiagonal = 0.71f;

    private readonly GroundColors _colors = GroundColors.Of(map.Definition.Landscape);
    private readonly Texture _base = Pack(map.Earth, map.Water, map.Forest, map.Lanes);

    public MeshRenderer Ground(Texture? trails = null)
    {
        var headquarters = map.Definition.Headquarters;
        var material = new Material(GroundShaders.Ground)
        {
            Coat = Tracks.Coat,

            // The coat is drawn every frame, and vehicles keep to the roads.
            CoatMesh = Tiles(map.Lanes, TrackReach + TrackCells * DistanceField.CellSize * HalfDiagonal, height: 0, TrackCells),
            [Map.BaseTexPropertyId] = _base,
            [Map.DirtTexPropertyId] = new PropertyValue(default, trails),
            ["_Detail"] = Pack(map.Rock, map.Plots, map.Yard),
            ["_Shift"] = new Vector2(map.Definition.Seed % 31, map.Definition.Seed % 17) * 23,
            ["_Headquarters"] = new Vector3(headquarters.Position, headquarters.Angle * Scalar.ToRadians),
            ["_Land"] = _colors.Land,
            ["_Light"] = _colors.Light,
            ["_Dark"] = _colors.Dark,
            ["_Floor"] = _colors.Floor,
            ["_Scree"] = _colors.Scree,
            ["_Road"] = _colors.Road,
            ["_Paving"] = Color.Mix(Palette.Stone, Palette.Sand, 0.45f),
            ["_Shore"] = _colors.Shore,
            ["_Shallows"] = _colors.Shallows,
            ["_Deep"] = _colors.Water,
            ["_Ripples"] = _colors.Ripples,
            ["_TrackColor"] = _colors.Road.Darker(0.55f).WithAlpha(0.36f),
        };
        return new MeshRenderer(Mesh.Grid(DistanceField.Area, 1, 1), material) { IsStatic = true, CastsShadows = false };
    }

    /// <summary>What moves on the water. It is drawn every frame, so its mesh covers no more than it must.</summary>
    public MeshRenderer Water()
    {
        var mesh = Tiles(map.Water, margin: TileCells * DistanceField.CellSize, WaterHeight, TileCells);

        // Below the marks and rings that lie on the ground.
        var material = new Material(GroundShaders.Water, Blend.Alpha)
        {
            Order = -900,
            [Map.BaseTexPropertyId] = _base,
            ["_Deep"] = _colors.Water,
        };
        return new MeshRenderer(mesh, material);
    }

    /// <summary>Squares of some cells a side, at a height, whose middles lie within a margin of a field's shape.</summary>
    private static Mesh Tiles(DistanceField field, float margin, float height, int cells)
    {
        var mesh = new Mesh();
        var tile = cells * DistanceField.CellSize;
        for (var z = DistanceField.Area.Y; z < DistanceField.Area.Max.Y; z += tile)
        {
            for (var x = DistanceField.Area.X; x < DistanceField.Area.Max.X; x += tile)
            {
                if (field.At(new Vector2(x + tile / 2, z + tile / 2)) > margin)
                    continue;

                mesh.AddQuad(Corner(x, z), Corner(x, z + tile), Corner(x + tile, z + tile), Corner(x + tile, z));
            }
        }

        return mesh;

        int Corner(float x, float z) => mesh.Add(new Vertex(new Vector3(x, height, z), Vector3.Up, default, Color.White));
    }

    /// <summary>A field in each channel.</summary>
    private static Texture Pack(params ReadOnlySpan<DistanceField> fields)
    {
        var texture = new Texture(DistanceField.Width, DistanceField.Height) { Filter = TextureFilter.Linear };
        for (var channel = 0; channel < fields.Length; channel++)
            fields[channel].WriteBytes(texture.Pixels.AsSpan(channel), stride: 4);

        return texture;
    }
}
