/*
 * Creates the air strike entity and later launches it. The launch only writes the target, the
 * cooldown and PrepareAbility; AirStrikeAbilitySystem does the rest. The same entity serves again
 * and again, so a launch has to reset what the last one left.
 */
using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Configs.Match.Hero.Abilities;
using Tolvek.Vantholm.Match.Gameplay.InputHandlers;
using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

namespace Assets.Scripts.Tolvek.Vantholm.Match.Features.Hero.Commands;

public sealed class CreateAirStrikeAbility(AirStrikeAbility ability) : EcsCommand
{
    /// <summary>
    /// Even a strike that is ready from the start gets a Cooldown, of 0. AbilityCooldownSystem
    /// removes it in its next run, and only then can the strike be launched.
    /// </summary>
    public override void Execute(World world) => world.Create()
        .Set(new Ability(0, HeroAbilityType.AirStrike))
        .Set(new AirStrike(Vector3.Zero, 0))
        .Set(new Cooldown(ability.HasCooldownOnStart ? ability.Cooldown : 0));
}

/// <summary>Aims a ready air strike at the ground under the touch. It carries no data, so one object serves every launch.</summary>
public sealed class LaunchAirStrikeCommand(
    IHeroModel heroModel,
    IInputHandler input,
    ICameraProvider camera,
    IHeroAnalyticsHandler heroAnalytics,
    IMatchAnalyticsHelper matchAnalytics) : EcsCommand
{
    public override void Execute(World world)
    {
        camera.TryGetWorldPosition(input.GetScreenPositionByTouch().XY, out var point, Layers.MaskOf(Layers.Ground));
        var cooldown = heroModel.GetHeroAbility(HeroAbilityType.AirStrike).Cooldown;

        // With no strike ready the loop is empty, so the order has no effect and is not counted in
        // analytics.
        foreach (var strike in world.With<Ability, AirStrike>().Without<Cooldown, ProcessingAbility>())
        {
            // The last strike left its full flight time here, which could make the new one land at
            // once.
            strike.Get<Ability>().Duration = 0;
            strike.Get<AirStrike>().TargetPosition = point;
            // The cooldown starts at the launch, not at the impact, so it runs during the flight.
            strike.Set(new Cooldown(cooldown)).Tag<PrepareAbility>();

            heroAnalytics.TrackHeroActionAnalytics(HeroActionType.Ability, point);
            matchAnalytics.IncreaseHeroAbilityUsage();
        }
    }
}
