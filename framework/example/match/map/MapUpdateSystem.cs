/*
 * Shifts an offset by the held directions, then draws the height of each cube towards the noise at
 * its place. The cubes stay where they are and only their vertical scale changes.
 */
using Dravel.SharedInjection;
using Quarn.Ecs.Common.Components;
using Quarn.Engine.Input;
using Quarn.Example.Match.Ecs;

namespace Quarn.Example.Match.Map;

/// <summary>While a key is held, moves waves of noise through the cubes.</summary>
public sealed class MapUpdateSystem : IRunSystem
{
    [EcsInject]
    private readonly IMapConfigProvider _mapConfigProvider = null!;

    public Vector2 Offset { get; private set; }

    public void Run(World world)
    {
        var presses = world.With<OnKeyPressedEvent>();
        // With no key held, the easing stops too, so cubes may rest short of their target height.
        if (!presses.Any)
            return;

        var delta = Clock.Current.Delta;
        foreach (var press in presses)
            Offset += DirectionOf(press.Get<OnKeyPressedEvent>().KeyCode) * delta * _mapConfigProvider.OffsetSpeed;

        // With a smoothness of 5 and a frame of 0.02 seconds, a cube covers a tenth of the gap.
        // The clamp keeps a long frame from overshooting.
        var share = Scalar.Clamp01(_mapConfigProvider.SmoothWave * delta);
        foreach (var entity in world.With<CubeTagComponent, TransformComponent>())
        {
            var cube = entity.Get<TransformComponent>().Transform;
            cube.LocalScale = cube.LocalScale with { Y = float.Lerp(cube.LocalScale.Y, HeightAt(cube.Position.XZ), share) };
        }
    }

    private static Vector2 DirectionOf(KeyCode key) => key switch
    {
        KeyCode.A => -Vector2.UnitX,
        KeyCode.D => Vector2.UnitX,
        KeyCode.S => -Vector2.UnitY,
        KeyCode.W => Vector2.UnitY,
        _ => Vector2.Zero,
    };

    private float HeightAt(Vector2 position)
    {
        var height = 0f;
        // Dividing by the map size makes an offset of 1 a whole map width. At x = 5 on a map of
        // 10, with an offset of 0.25 and a frequency of 4, the noise is read at 3.
        foreach (var (amplitude, frequency) in _mapConfigProvider.MapPerlinParameters)
            height += amplitude * PerlinNoise.At((position / _mapConfigProvider.MapSize + Offset) * frequency);

        return height;
    }
}
