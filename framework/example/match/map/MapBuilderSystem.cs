/*
 * Lays out the map when the world starts, by creating one spawn request per cube. The tag declared
 * here is how MapUpdateSystem finds the cubes later.
 */
using Dravel.SharedInjection;
using Quarn.Ecs.Common.Components;
using Quarn.Ecs.Common.MonoLinks;

namespace Quarn.Example.Match.Map;

public struct CubeTagComponent;

public sealed class CubeTagMonoLink : MonoLink<CubeTagComponent>;

/// <summary>Asks for a square of cubes, which the spawn system then makes.</summary>
public sealed class MapBuilderSystem : IInitSystem
{
    [EcsInject]
    private readonly IMapConfigProvider _mapConfigProvider = null!;

    public void Init(World world)
    {
        // A size of 3 gives nine cubes, from (0, 0, 0) to (2, 0, 2); a size of 0 gives none.
        for (var x = 0; x < _mapConfigProvider.MapSize; x++)
        {
            for (var z = 0; z < _mapConfigProvider.MapSize; z++)
            {
                world.Create().Set(new SpawnComponent(
                    _mapConfigProvider.CubePrefab, new Vector3(x, 0, z), Quaternion.Identity, Vector3.One, Parent: null, world));
            }
        }
    }
}
