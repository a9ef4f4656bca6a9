namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Systems;

/// <summary>Aims the drawn enemies at the hero, and keeps ordinary targeting from changing that.</summary>
public sealed class HeroOverrideShootTargetForEnemySystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var enemy in world.With<HeroAgroOnEnemy, ShooterTag>())
        {
            if (enemy.Get<HeroAgroOnEnemy>().HeroEntityId.TryResolve(out var hero))
                enemy.Set(new ShootTarget(hero)).Tag<ShooterTargetProcessedTag>();
            else
                enemy.Remove<ShootTarget>();
        }
    }
}
