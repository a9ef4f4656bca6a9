/*
 * Declares the hero's cheat commands, which carry no data beyond their type.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Cheats;

public sealed record CheatHeroKillCommand : ICheatCommand;

public sealed record CheatHeroSetImmortalCommand : ICheatCommand;

public sealed record CheatHeroSkipRebornDelayCommand : ICheatCommand;
