/*
 * Carries the state of a toggle in the Bots window.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.MovePath.Cheats;

public sealed record MoveToFirstPointAtLastReachPointCheat(bool Enabled) : ICheatCommand;
