/*
 * Keeps both sides of a draw in step: the component and the movement block on the enemy, and the
 * count on the hero. Draw and Free belong together, since removing HeroAgroOnEnemy by other means
 * would leave the count too high.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Systems;

/// <summary>How an enemy is drawn on the hero, and let go again.</summary>
internal static class HeroAgro
{
    private const float CheckSeconds = 1;

    extension(Entity hero)
    {
        public bool CanDrawMore => hero.Get<HeroAgroCounter>() is var counter && counter.CountCurrent < counter.CountMax;

        public bool Reaches(Entity enemy) => hero.Read<TargetsSelectionOverlapSetting>().Rings(hero.Position.SqrMagnitudeXZ(enemy.Position));

        // Checks nothing itself. Callers first make sure that there is room and that the enemy is
        // not drawn yet, or it would be counted twice.
        public void Draw(Entity enemy)
        {
            enemy.Set(new HeroAgroOnEnemy(CheckSeconds, CheckSeconds, hero.Ref)).Tag<MoveBlockedTag>();
            hero.Get<HeroAgroCounter>().CountCurrent++;
        }
    }

    public static void Free(Entity enemy)
    {
        if (enemy.Get<HeroAgroOnEnemy>().HeroEntityId.TryResolve(out var hero))
            hero.Get<HeroAgroCounter>().CountCurrent--;

        enemy.Remove<HeroAgroOnEnemy>();
        enemy.Remove<MoveBlockedTag>();
    }
}
