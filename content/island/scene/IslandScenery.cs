/*
 * Paints compass, ground and props into two pictures that together cover the island, then sets
 * leaning models and drifting clouds above them. The constructor does the drawing and keeps the
 * results in fields; Build only wraps them in scene objects. Each call to Build makes new objects,
 * but they share the pictures, the sea material and the building models. Flat pieces pass through
 * Lying, models through Stand.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Modelling;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content.Maps;
using Tolvek.Vantholm.Content.UI;
using Blend = Quarn.Engine.Rendering.Blend;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>All of the campaign map that is there only to be looked at.</summary>
internal sealed class IslandScenery
{
    /// <summary>
    /// Pixel counts grow with its square: doubling it makes each picture four times as large in
    /// memory.
    /// </summary>
    private const float PixelsPerUnit = 44;

    /// <summary>So that the far side of a leaning model does not sink into the picture.</summary>
    private const float ModelHeight = 2;

    /// <summary>
    /// Order 60 draws the clouds over markers (40) and under the blackout (70). With no depth test,
    /// only the order decides.
    /// </summary>
    private static readonly Material Sky = new(Shader.Textured, Blend.Alpha) { Order = MapOrder.Cloud, TestsDepth = false };

    // A leaning model has its roofs turned away from the sun, which this makes up for.
    private static readonly Material Sunny = new(
        new Shader(nameof(Sunny), "vec4 surface() { return vColor * vec4(1.16, 1.1, 1.0, 1.0); }") { IsLit = true });

    private static readonly Clip Drifting = Clip.Loop(40).Wave("", Channel.X, 1.6f);

    /// <summary>
    /// Whole numbers of cycles bring every wave back to its start when the 24 seconds end, so the
    /// loop has no jump. Pitch swings once in 3 seconds and roll once in 4.8, which keeps the
    /// rocking from looking regular.
    /// </summary>
    private static readonly Clip Sailing =
        Clip.Loop(24).Wave("", Channel.X, 3).Wave("", Channel.Pitch, 4, cycles: 8).Wave("", Channel.Roll, 5, cycles: 5);

    private readonly IslandDefinition _definition;
    private readonly List<Building> _buildings;
    private readonly Material _sea;
    private readonly (string Name, Rect Area, Texture Picture)[] _halves;

    /// <summary>It touches no scene, so any thread may make it.</summary>
    public IslandScenery(IslandLayout island)
    {
        (_definition, _sea) = (island.Definition, Sea.Around(island));
        _buildings =
        [
            .. _definition.Landmarks.Select(landmark => new Building(
                Landscape.Of(island.LandscapeAt(landmark.Position)).Landmark(landmark.Kind), landmark.Position, landmark.Angle)),
            new(IslandModels.Citadel, _definition.Citadel, Yaw: 190),
        ];

        // The buildings must be listed before this line, because the props are laid out from that
        // list.
        var (ground, props) = (new IslandGround(island), new IslandProps(island, _buildings));
        // The east half is the west one moved to begin where it ends, so they meet without gap or
        // overlap. An area from -30 to 30 would give -30 to 0 and 0 to 30.
        var west = IslandLayout.Area with { Width = IslandLayout.Area.Width / 2 };
        _halves = [Half("Map_L", west), Half("Map_R", west with { X = west.Max.X })];

        (string, Rect, Texture) Half(string name, Rect area) => (name, area, Pen.Picture(area, PixelsPerUnit, pen =>
        {
            // Later strokes cover earlier ones: the compass lies at the bottom, then the ground,
            // then the props. Both halves run the same drawing, each over its own area, so what
            // crosses the seam must come out alike in both.
            Sea.DrawCompass(pen, _definition.Compass);
            ground.Draw(pen);
            props.Draw(pen);
        }));
    }

    public IEnumerable<Texture> Pictures => _halves.Select(half => half.Picture);

    public IEnumerable<SceneObject> Build() =>
    [
        .. _halves.Select(half =>
            Lying(half.Name, new Sprite(half.Picture), half.Area.Size, _sea, half.Area.Center.OnGround())),
        new SceneObject("Buildings").Holding(_buildings.Select(building => Stand(building, Scenery.Turning))),
        new SceneObject("Boats").Holding(Ships(IslandModels.Boat, _definition.Boats, heading: 105)),
        new SceneObject("Warships").Holding(Ships(IslandModels.Warship, _definition.Warships, heading: 250)),
        Clouds("clouds-l", new(-20, 18.4f, 9), new(-35, 9.6f, 7), new(-22, -19.6f, 9)),
        Clouds("clouds-r", new(34.5f, 15, 7), new(35.5f, -3, 8), new(12, -19.6f, 8)),
    ];

    private static IEnumerable<SceneObject> Ships(Model ship, IEnumerable<Vector2> places, float heading) =>
        places.Select(place => Stand(new Building(ship, place, heading), Sailing));

    /// <summary>
    /// Two nested objects keep the turns apart. The inner one turns the model about its own upright
    /// axis, the outer one then leans it, so all models lean the same way whatever their yaw. A
    /// single object with both angles could tip each model in a different direction.
    /// </summary>
    private static SceneObject Stand(Building building, Clip motion)
    {
        var model = building.Model.Build(new Animator(motion) { IsStaggered = true });
        model.Transform.LocalRotation = Quaternion.FromYaw(building.Yaw);
        // Every part loses the material it was built with, and Sunny takes its colour from the
        // vertices alone.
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
        Lying("Cloud", CloudArt.Cloud, new Vector2(cloud.Z, cloud.Z / 2), Sky, cloud.XY.OnGround(MapHeight.Signs))
            .With(new Animator(Drifting) { IsStaggered = true })));

    /// <summary>
    /// The quarter turn about X lays an upright sprite flat on the ground, facing the camera
    /// overhead.
    /// </summary>
    private static SceneObject Lying(string name, Sprite sprite, Vector2 size, Material material, Vector3 position) =>
        new(name, new SpriteRenderer(sprite, size) { Material = material })
        {
            Transform = { LocalPosition = position, LocalRotation = Quaternion.FromAngles(90, 0, 0) },
        };
}
