namespace Tolvek.Vantholm.Match.Ecs.Setups;

/// <summary>Tells the simulation that an entity's view has arrived.</summary>
public sealed class AddViewTagCommand(int entityId) : EcsCommand(entityId)
{
    public override void Execute(World world)
    {
        if (world[EntityId] is { Exists: true } entity)
            entity.Tag<ViewTag>();
    }
}
