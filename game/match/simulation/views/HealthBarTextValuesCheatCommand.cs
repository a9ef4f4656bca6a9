/*
 * Carries one on or off choice to whatever executes the cheat.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.View.Commands;

public sealed record HealthBarTextValuesCheatCommand(bool Enable) : ICheatCommand;
