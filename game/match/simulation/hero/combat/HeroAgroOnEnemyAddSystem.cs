/*
 * Acts in the runs where the hero has both a target and ShootProcessedTag. The target gets the
 * first free place, and the nearest candidates fill the rest. Init builds the candidate filter
 * that Run relies on.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Shoot.TargetSelector;

namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Systems;

/// <summary>With each shot the hero draws its target on itself, and after it the nearest other shooters in its reach.</summary>
public sealed class HeroAgroOnEnemyAddSystem : IInitSystem, IRunSystem
{
    private Filter _candidates = null!;

    /// <summary>
    /// Enemies already drawn are excluded, so each Draw takes its enemy out of the candidates.
    /// </summary>
    public void Init(World world) =>
        _candidates = new ShooterFilterCache(new ShooterMaskCreatorExc<HeroAgroOnEnemy, HeroAgroIgnoreTag, ShootTargetBlockedTag>(world))
            .FilterGet<FractionEnemyTag>();

    public void Run(World world)
    {
        foreach (var hero in world.With<HeroAgroCounter, ShootTarget, ShootProcessedTag>())
        {
            var target = hero.Target;
            // The target does not come from the filter, so the conditions for drawing it are
            // tested here.
            var isDrawable = target.Has<ShooterTag>() && !target.Has<HeroAgroOnEnemy>() && !target.Has<HeroAgroIgnoreTag>();
            if (hero.CanDrawMore && isDrawable && hero.Reaches(target))
                hero.Draw(target);

            // Ends when the count is full or nobody is left in reach. With a CountMax of 3 and one
            // enemy drawn, it draws at most two more.
            while (hero.CanDrawMore && NearestCandidate(hero) is { } enemy)
                hero.Draw(enemy);
        }
    }

    private Entity? NearestCandidate(Entity hero)
    {
        var (nearest, shortest) = (default(Entity?), float.PositiveInfinity);
        foreach (var enemy in _candidates)
        {
            var distance = hero.Position.SqrMagnitudeXZ(enemy.Position);
            // The strict comparison keeps the first of two equally near enemies. Squared distances
            // have the same order as real ones, so no root is needed.
            if (distance < shortest && hero.Reaches(enemy))
                (nearest, shortest) = (enemy, distance);
        }

        return nearest;
    }
}
