namespace Tolvek.Vantholm.Match.Ecs.Features.EcsInput;

/// <summary>The only way to change the match from outside. Commands are carried out at the start of the next pass.</summary>
public abstract class EcsCommand(int entityId = 0)
{
    /// <summary>The entity acted on, for the commands that act on one.</summary>
    public int EntityId => entityId;

    public abstract void Execute(World world);
}
