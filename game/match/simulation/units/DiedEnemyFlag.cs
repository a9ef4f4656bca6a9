namespace Tolvek.Vantholm.Match.Ecs.Features.Enemy.Components;

/// <summary>An entity of its own for each enemy death. It lives until the deaths of the next frame are settled.</summary>
public struct DiedEnemyFlag;
