using Tolvek.Vantholm.Match.Ecs.Features.Damage;

namespace Tolvek.Vantholm.Match.Ecs.Features.Grenade.Systems;

/// <summary>Rolls for the throw. Its length comes from the view, so a tower whose view is still loading throws nothing.</summary>
public sealed class CalculateGrenadeChanceSystem(ITowerViewFactory views) : IRunSystem
{
    private readonly RandomSource _random = EngineHost.Current.Random.Create(nameof(CalculateGrenadeChanceSystem));

    public void Run(World world)
    {
        foreach (var thrower in world.With<GrenadeAbility, GrenadeTarget>().Without<GrenadeCooldown, GrenadeViewSpawnDelay>())
        {
            if (_random.RollWhole(thrower.Get<GrenadeAbility>().Chance) && views.TryGetView(thrower, out var view))
                thrower.Set(new GrenadeViewSpawnDelay(view.GrenadeAbilitySettings?.AnimationLenght ?? 0));
            else
                thrower.Remove<GrenadeTarget>();
        }
    }
}
