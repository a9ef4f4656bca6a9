/*
 * The terrain event only raises a flag, and Run makes the request in its own turn, so several
 * changes between two runs lead to one new search.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Systems;

/// <summary>Has a walking hero seek its route again whenever a tower comes or goes.</summary>
public sealed class HeroRecalculatePathSystem(ITerrainProvider terrain) : IInitSystem, IRunSystem, IDestroySystem
{
    private bool _needRun;

    public void Init(World world) => terrain.ColliderOnGroundChanged += OnGroundChanged;

    public void Run(World world)
    {
        if (!_needRun)
            return;

        // The last point of the present route is the destination, so the hero keeps its goal while
        // the way there changes.
        foreach (var hero in world.With<HeroTag, HeroMovePath>().Without<HeroTryPathFind>())
            hero.Set(new HeroTryPathFind(hero.Get<HeroMovePath>().Path[^1], ForceRecalculation: true));

        _needRun = false;
    }

    /// <summary>
    /// Without this the terrain would go on holding and calling this system after the match world
    /// is gone.
    /// </summary>
    public void Destroy(World world) => terrain.ColliderOnGroundChanged -= OnGroundChanged;

    private void OnGroundChanged() => _needRun = true;
}
