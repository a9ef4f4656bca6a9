/*
 * Walks along each road in steps of one plank, tests at every step whether water is near, and adds
 * planks and posts to a single prop field. The tints come from a random source seeded by the map,
 * so the same map gets the same bridges.
 */
using Quarn.Engine.Rendering;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>Lays a timber bridge wherever a road meets water. Its deck is level with the ground, as units never climb.</summary>
internal static class Bridges
{
    private const float PlankSpacing = 0.9f;
    private const float HalfWidth = Road.HalfWidth + 0.5f;
    private const int PlanksPerPost = 3;

    private static readonly Mesh Plank =
        (Box(Color.Mix(Wood, Desert, 0.55f), 2 * HalfWidth, 0.04, PlankSpacing - 0.1)
        + Box(Wood, 2 * HalfWidth - 0.3, 0.02, PlankSpacing + 0.3)
        + (Box(Wood, 0.45, 0.3, PlankSpacing + 0.15) + Box(Color.Mix(Wood, Desert, 0.4f), 0.3, 0.25, PlankSpacing + 0.15).At(0, 1, 0))
            .At(HalfWidth - 0.3, 0, 0).Mirrored()).ToMesh();

    private static readonly Mesh Posts =
        Box(Wood, 0.62, 1.6, 0.62, bevel: 0.12).Topped(Desert).At(HalfWidth - 0.3, 0, 0).Mirrored().ToMesh();

    public static SceneObject Build(MapLayout map)
    {
        var timber = new PropField(Material.Lit);
        var random = new RandomSource(map.Definition.Seed);
        foreach (var road in map.Roads)
        {
            var line = Polyline.Resampled([.. road.Stations], PlankSpacing);
            // Each pose turns a plank towards the next point and then moves it to its own; in the
            // other order the turn would swing it around the origin. There is one pose fewer than
            // points.
            var poses = line.Zip(line.Skip(1), (from, to) =>
                Matrix4x4.CreateFromQuaternion(Quaternion.Facing(to - from)) * Matrix4x4.CreateTranslation(from)).ToList();
            var isWet = poses.ConvertAll(pose => NeedsPlank(map, pose));

            // The first and last poses are left out, which keeps isWet[i + 1] within the list.
            for (int i = 1, laid = 0; i < poses.Count - 1; i++)
            {
                laid = isWet[i] ? laid + 1 : 0;
                if (!isWet[i])
                    continue;

                timber.Add(Plank, poses[i], Color.White.Darker(random.Range(0, 0.1f)));
                // Posts stand at the first plank of a run, at every third after it and at the
                // last: a run of five has them at 1, 4 and 5.
                if (laid % PlanksPerPost == 1 || !isWet[i + 1])
                    timber.Add(Posts, poses[i], Color.White);
            }
        }

        return new SceneObject("Bridges", timber);
    }

    /// <summary>
    /// Tests the middle and both edges of the road, so a bridge also starts where water only
    /// touches one side.
    /// </summary>
    private static bool NeedsPlank(MapLayout map, Matrix4x4 pose) =>
        Enumerable.Range(-1, 3).Any(side => map.Water.At(Vector3.Transform(Vector3.Right * side * Road.HalfWidth, pose).XZ) < 1.2f);
}
