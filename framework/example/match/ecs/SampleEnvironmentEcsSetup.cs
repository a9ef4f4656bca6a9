/*
 * Adds the systems that build, spawn and move the map, and shares the map configuration with them.
 */
using Quarn.Ecs;
using Quarn.Ecs.Common.Systems;
using Quarn.Example.Match.Map;
using Tolvek.Vantholm.App.Cheats;

namespace Quarn.Example.Match.Ecs;

public sealed class SampleEnvironmentEcsSetup(ICheatsProvider cheatsProvider, IMapConfigProvider mapConfigProvider)
    : EcsSetup(cheatsProvider), ISampleEcsSetup
{
    public override void AddSystems()
    {
        // The numbers give the order: cubes are asked for, then spawned, then moved.
        AddSystem(-100, new MapBuilderSystem());
        AddSystem(500, new SpawnSystem());
        AddSystem(1000, new MapUpdateSystem());
    }

    public override void AddInjects() => AddInject(mapConfigProvider);
}
