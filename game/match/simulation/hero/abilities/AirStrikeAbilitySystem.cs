/*
 * Takes a strike from PrepareAbility, set by LaunchAirStrikeCommand, to ProcessingAbility and then
 * to neither. Launch shows the attack and learns when it will hit, and Land makes the explosions
 * and a separate blast entity. The strike itself stays in the world for the next launch.
 */
using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Systems;

/// <summary>Sends the plane off, and makes the blast when its bombs are down.</summary>
public sealed class AirStrikeAbilitySystem(IEngineApi clock, IAirStrikeMediator mediator, IHeroFacade facade) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var strike in world.With<AirStrike, PrepareAbility>())
            Launch(strike);

        foreach (var strike in world.With<AirStrike, ProcessingAbility>())
        {
            if ((strike.Get<Ability>().Duration += clock.DeltaTime) >= strike.Get<AirStrike>().DamageTime)
                Land(strike);
        }
    }

    private void Launch(Entity strike)
    {
        var target = strike.Get<AirStrike>().TargetPosition;
        mediator.SpawnMark(target);
        mediator.SpawnPlane(target);
        mediator.SpawnBombs(target);

        // Until now this held 0 or the time of the previous strike, so it must be set before
        // ProcessingAbility lets the duration be compared with it.
        strike.Get<AirStrike>().DamageTime = mediator.GetTotalDamageTime(target);
        strike.Tag<ProcessingAbility>().Remove<PrepareAbility>();
        facade.AbilityUseStarted();
    }

    private void Land(Entity strike)
    {
        var target = strike.Get<AirStrike>().TargetPosition;
        mediator.SpawnExplosions(target);

        var ability = mediator.GetAbility()!;
        // Unlike a tower's blast this one names no shooter and has no delay; the ally tag gives
        // its side. The cast drops any fraction, so a bomb damage of 99.9 counts as 99.
        strike.World.Create()
            .Set(new OutcomingDamageAoe { Damage = (int)ability.BombDamage })
            .Set(new TargetsSelectionOverlapSetting(ability.DamageRadius))
            .Tag<FractionAllyTag>()
            .Set(new Position(target));

        // Otherwise the duration would stay past the damage time and the strike would land again
        // in each run.
        strike.Remove<ProcessingAbility>();
        facade.AbilityUseCompleted();
    }
}
