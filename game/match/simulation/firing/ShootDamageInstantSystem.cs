namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.Systems;

/// <summary>Every ready shooter that has not fired a blast hits its target.</summary>
public sealed class ShootDamageInstantSystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var shooter in world.With<ShootDamageReadyTag>().Without<ShootProcessedTag>())
        {
            shooter.FireAt(shooter.Target, shooter.Get<ShootDamage>().Value);
            shooter.Tag<ShootProcessedTag>();
        }
    }
}
