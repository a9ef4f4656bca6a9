/*
 * Marks the entities that the sell and upgrade systems accept as towers.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Tower.Components;

public struct TowerTag;
