using Quarn.Engine.Animation;
using Quarn.Engine.Modelling;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content.Maps;
using Tolvek.Vantholm.Content.UI;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>All of the campaign map that is there only to be looked at.</summary>
internal static class IslandScenery
{
    private const float PixelsPerUnit = 44;

    /// <summary>So that the far side of a leaning model does not sink into the picture.</summary>
    private const float ModelHeight = 2;

    private static readonly Material Sky = new(Shader.Textured, Quarn.Engine.Rendering.Blend.Alpha) { Order = MapOrder.Cloud, TestsDepth = false };

    // A leaning model has its roofs turned away from the sun, which this makes up for.
    private static readonly Material Sunny = new(
        new Shader(nameof(Sunny), "vec4 surface() { return vColor * vec4(1.16, 1.1, 1.0, 1.0); }") { IsLit = true });

    private static readonly Clip Drifting = Clip.Loop(40).Wave("", Channel.X, 1.6f);
    private static readonly Clip Sailing = Clip.Loop(24).Wave("", Channel.X, 3).Wave("", Channel.Pitch, 4, cycles: 8).Wave("", Channel.Roll, 5, cycles: 5);

    public static IEnumerable<SceneObject> Build(IslandLayout island)
    {
        var (area, definition) = (IslandLayout.Area, island.Definition);
        List<Building> buildings =
        [
            .. definition.Landmarks.Select(landmark =>
                new Building(Landscape.Of(island.LandscapeAt(landmark.Position)).Landmark(landmark.Kind), landmark.Position, landmark.Angle)),
            new(IslandModels.Citadel, definition.Citadel, Yaw: 190),
        ];

        var (ground, props, sea) = (new IslandGround(island), new IslandProps(island, buildings), Sea.Around(island));
        return
        [
            Half("Map_L", area with { Width = area.Width / 2 }),
            Half("Map_R", area with { X = area.Center.X, Width = area.Width / 2 }),
            new SceneObject("Buildings").Holding(buildings.Select(building => Stand(building, Scenery.Turning))),
            new SceneObject("Ships").Holding([.. Ships(IslandModels.Boat, definition.Boats, 105), .. Ships(IslandModels.Warship, definition.Warships, 250)]),
            Clouds("clouds-l", new(-22, 18.4f, 9), new(-35, 9.6f, 7), new(-22, -19.6f, 9)),
            Clouds("clouds-r", new(34.5f, 15, 7), new(35.5f, -3, 8), new(12, -19.6f, 8)),
        ];

        SceneObject Half(string name, Rect half)
        {
            var picture = Pen.Picture(half, PixelsPerUnit, pen =>
            {
                Sea.DrawCompass(pen, definition.Compass);
                ground.Draw(pen);
                props.Draw(pen);
            });
            return Lying(name, new SpriteRenderer(new Sprite(picture), half.Size) { Material = sea }, half.Center.OnGround());
        }
    }

    private static IEnumerable<SceneObject> Ships(Model ship, IEnumerable<Vector2> places, float heading) =>
        places.Select(place => Stand(new Building(ship, place, heading), Sailing));

    private static SceneObject Stand(Building building, Clip motion)
    {
        var model = building.Model.Build(new Animator(motion) { IsStaggered = true });
        model.Transform.LocalRotation = Quaternion.FromYaw(building.Yaw);
        foreach (var part in model.AllBelow<MeshRenderer>())
            part.Material = Sunny;

        return new SceneObject(building.Model.Name)
        {
            Transform =
            {
                LocalPosition = building.Place.OnGround(ModelHeight),
                LocalRotation = Quaternion.FromAngles(Miniature.Lean, 0, 0),
                LocalScale = new Vector3(Building.Scale),
            },
        }.Holding(model);
    }

    /// <param name="name">Of the bank.</param>
    /// <param name="clouds">Each is [x, z, width].</param>
    private static SceneObject Clouds(string name, params Vector3[] clouds) => new SceneObject(name).Holding(clouds.Select(cloud =>
        Lying("Cloud", new SpriteRenderer(CloudArt.Cloud, new Vector2(cloud.Z, cloud.Z / 2)) { Material = Sky }, cloud.XY.OnGround(MapHeight.Signs))
            .With(new Animator(Drifting) { IsStaggered = true })));

    private static SceneObject Lying(string name, SpriteRenderer picture, Vector3 position) =>
        new(name, picture) { Transform = { LocalPosition = position, LocalRotation = Quaternion.FromAngles(90, 0, 0) } };
}
