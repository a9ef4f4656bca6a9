namespace Tolvek.Vantholm.Match.Ecs.Features.Base.Commands;

/// <summary>Clears the field with the next frame, even while the clock stands still.</summary>
public sealed class ImmediatelyDestroyCorpsesCommand : EcsCommand
{
    public override void Execute(World world)
    {
        foreach (var corpse in world.With<DestroyDelay>())
            corpse.Set(new DestroyDelay(0));
    }
}
