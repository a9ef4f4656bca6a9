/*
 * Hands out the one injected air strike command, so repeated calls share that instance, and throws
 * for any ability type other than AirStrike.
 */
using Assets.Scripts.Tolvek.Vantholm.Match.Features.Hero.Commands;

namespace Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

public interface IAbilityCommandFactory
{
    EcsCommand CreateAbilityCommand(HeroAbilityType type);
}

public sealed class AbilityCommandFactory(LaunchAirStrikeCommand launchAirStrike) : IAbilityCommandFactory
{
    public EcsCommand CreateAbilityCommand(HeroAbilityType type) =>
        type == HeroAbilityType.AirStrike ? launchAirStrike : throw new Exception("Unknown command!");
}
