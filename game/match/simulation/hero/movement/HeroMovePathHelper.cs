namespace Tolvek.Vantholm.Match.Ecs.Features.Hero;

public sealed class HeroMovePathHelper(IHeroFacade facade)
{
    /// <summary>Hard enough that the hero turns on the spot when it is given a new route.</summary>
    private const float SettingOffSteering = 20;

    public void SetMovePath(Entity hero, IReadOnlyList<Vector3>? path)
    {
        if (path is null or [])
        {
            ClearMovePath(hero);
            return;
        }

        hero.Set(new HeroMovePath([.. path])).Remove<MoveToPosition>();
        facade.StartMoving(path[^1]);

        if (hero.Has<MoveDirection>())
            hero.Get<MoveDirection>().CorrectionSpeed = SettingOffSteering;
    }

    public void ClearMovePath(Entity hero)
    {
        hero.Remove<HeroMovePath>();
        facade.StopMoving();
        hero.Remove<MoveToPosition>();
    }
}
