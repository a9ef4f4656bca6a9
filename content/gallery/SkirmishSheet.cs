/*
 * Yields a camera, sunlit ground, a forest and a marching column, one object at a time. RoadAt
 * gives the road's z for an x, and the trees, the ground's colours and the units all go by it, so
 * a change there moves the whole scene together.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content.Models;

namespace Tolvek.Vantholm.Content.Gallery;

/// <summary>A column on a forest road, from the level's camera: the yardstick for light, scale and colour.</summary>
public static class SkirmishSheet
{
    public static IEnumerable<SceneObject> Build()
    {
        // The seed is fixed, so each build gives the same forest. A rejected place skips the draws
        // for turn and size, so altering the clearing also shifts every later tree.
        var random = new RandomSource(3);
        var ground = Mesh.Grid(Rect.Around(default, new Vector2(160, 120)), 160, 120, GroundColor);
        yield return LevelLook.Camera();
        yield return new SceneObject("Land", new Sun(), new MeshRenderer(ground) { IsStatic = true, CastsShadows = false });

        for (var i = 0; i < 450; i++)
        {
            var place = new Vector2(random.Range(-78f, 78), random.Range(-56f, 54));
            var tree = i % 3 == 0 ? Trees.Oak : Trees.Fir;
            // The clearing's half-width swings between 16 and 32.
            if (DistanceToRoad(place) > 24 + 8 * MathF.Sin(place.X / 9))
                yield return tree.Place(place.OnGround(), random.Range(0f, 360), random.Range(0.8f, 1.2f));
        }

        // Each ten has a tank at 1, gaps at 0 and 2, and riflemen from 3 to 9, alternating 1.8 to
        // either side of the road's middle.
        for (var i = 0; i < 30; i++)
        {
            var x = i * 4.5f - 66;
            if (i % 10 == 1)
                yield return Marching(Tank.Build(), x, offset: 0);
            else if (i % 10 > 2)
                yield return Marching(Rifleman.Build(), x, offset: i % 2 * 3.6f - 1.8f);
        }
    }

    private static SceneObject Marching(SceneObject unit, float x, float offset)
    {
        unit.Transform.Position = new Vector3(x, 0, RoadAt(x) + offset);
        // Faces along the road, judged by its position one unit further on.
        unit.Transform.Yaw = new Vector3(1, 0, RoadAt(x + 1) - RoadAt(x)).Yaw;
        unit.Get<Animator>().SetBool(Animator.Hash("Moving"), true);
        return unit;
    }

    private static float RoadAt(float x) => 16 * MathF.Sin(x / 19);

    /// <summary>
    /// Measured along z rather than square to the road, so bands of equal distance look narrower
    /// where it slants.
    /// </summary>
    private static float DistanceToRoad(Vector2 place) => MathF.Abs(place.Y - RoadAt(place.X));

    private static Color GroundColor(Vector2 place)
    {
        var patch = MathF.Sin(place.X / 7 + 2 * MathF.Sin(place.Y / 11)) * MathF.Sin(place.Y / 6);
        var meadow = Color.Mix(Palette.Meadow, Palette.Desert, 0.16f * patch).Darker(-0.06f * patch);
        // Pure road up to 4.5 from the middle, pure meadow from 6.5.
        return Color.Mix(Palette.Road, meadow, Scalar.SmoothStep(4.5f, 6.5f, DistanceToRoad(place)));
    }
}
