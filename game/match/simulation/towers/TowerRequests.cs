/*
 * Requests wait on a tower's entity until a system acts on them.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.EcsInput;

public record struct BuildTowerRequest(string Id);

public record struct UpgradeTowerRequest(string Grade);

public struct SellTowerRequest;
