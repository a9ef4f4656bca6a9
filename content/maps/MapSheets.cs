/*
 * Registers three gallery sheets for a map. Each builds its own level scene when its callback
 * runs, while the lazy layout is shared, so the map is read and laid out once. One sheet is the
 * plain scene, one lays a translucent picture of the terrain grid over it, and one adds lines for
 * the terrain helper's gizmos, the rails, the final area and the headquarters' ring. Both overlays
 * skip the depth test, so models don't hide them.
 */
using Quarn.Engine.Assets;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content.Gallery;
using Tolvek.Vantholm.Level;
using Tolvek.Vantholm.Level.Binary;
using Tolvek.Vantholm.Level.Data;
using Tolvek.Vantholm.Level.Providers;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>The gallery's pictures of a map: as it is played, under its terrain mask, and with its rails and gizmos.</summary>
internal static class MapSheets
{
    private static readonly Material Overlay = new(Shader.Plain, Blend.Alpha) { TestsDepth = false };
    /// <summary>
    /// Picked by path id modulo the length, so an id of 5 gets the first colour again.
    /// </summary>
    private static readonly Color[] PathColors = [Palette.Red, Palette.Steel, Palette.Slate, Palette.OffWhite, Palette.Clay];

    public static void AddMapSheets(this Catalog catalog, string id, Lazy<MapLayout> layout) => catalog
        .AddSheet($"map-{id}", () => LevelScene.Build(layout.Value))
        .AddSheet($"map-{id}-mask", () => [.. LevelScene.Build(layout.Value), Mask(layout.Value)])
        .AddSheet($"map-{id}-gizmos", () => WithGizmos([.. LevelScene.Build(layout.Value)], layout.Value));

    /// <summary>Shows what the game reads back from the mask file. Free ground stays clear.</summary>
    private static SceneObject Mask(MapLayout layout)
    {
        var grid = TextureConverter.Load(layout.Mask);
        // Nearest filtering keeps each cell one flat colour; smoothing would show tints at the
        // borders that stand for no terrain type.
        var picture = Texture.Generate(grid.GetLength(0), grid.GetLength(1), (x, y) => grid[x, y] switch
        {
            TerrainType.Ground => Color.Clear,
            TerrainType.Road => Palette.Signal.WithAlpha(0.5f),
            TerrainType.Water => Palette.Slate.WithAlpha(0.5f),
            _ => Palette.Red.WithAlpha(0.5f),
        }, TextureFilter.Nearest);

        var material = new Material(Shader.Textured, Blend.Alpha) { Texture = picture, TestsDepth = false };
        return new SceneObject("Mask", new MeshRenderer(Mesh.Grid(Rect.Around(default, TerrainData.WorldSize), 1, 1), material));
    }

    /// <summary>
    /// Takes a list because the roots are gone through twice: the points switched on here must
    /// belong to the same objects that are returned.
    /// </summary>
    private static IEnumerable<SceneObject> WithGizmos(List<SceneObject> roots, MapLayout layout)
    {
        var lines = new SceneObject("Gizmos");
        // Single throws unless exactly one root yields these transforms, so a scene without them
        // fails here instead of giving a sheet that lacks its gizmos.
        var places = roots.Select(root => root.Find<LevelTransformsData>()).OfType<LevelTransformsData>().Single();
        places.Owner.Get<TerrainGizmoHelper>().DrawGizmos((from, to, color) => Draw(color, [from, to]));

        foreach (var point in places.FirstTutorialTowerPoints)
            point.Owner.ActiveSelf = true;

        foreach (var road in layout.Roads)
        {
            for (var rail = 0; rail < Road.RailCount; rail++)
                Draw(PathColors[(int)road.Id % PathColors.Length], road.Rail(rail));
        }

        var headquarters = layout.Definition.Headquarters;
        Draw(Palette.Red, Ellipse(layout.FinalArea, MapLayout.FinalAreaSize, layout.FinalAreaAngle));
        Draw(Palette.Steel, Ellipse(headquarters.Position, new Vector2(MapLayout.HeadquartersRadius), 0));
        return [.. roots, lines];

        void Draw(Color color, IEnumerable<Vector3> points) =>
            lines.Add(new LineRenderer { Points = [.. points], Width = 0.25f, Color = color, Material = Overlay });
    }

    /// <summary>
    /// Steps of 10 degrees from 0 to 360 make 37 points, the last on the first, which closes the
    /// line. The circle is stretched before it is turned, so the axes tilt with the turn; the other
    /// order would leave them upright.
    /// </summary>
    private static IEnumerable<Vector3> Ellipse(Vector2 centre, Vector2 radii, float turn) =>
        Enumerable.Range(0, 37).Select(step => (centre + (Vector2.UnitX.Rotated(step * 10) * radii).Rotated(turn)).OnGround());
}
