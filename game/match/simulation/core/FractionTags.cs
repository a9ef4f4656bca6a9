namespace Tolvek.Vantholm.Match.Ecs.Features.Fraction.Components;

public interface IFractionTag;

/// <summary>The player's side: the headquarters, the towers, the hero and the damage they cause.</summary>
public struct FractionAllyTag : IFractionTag;

public struct FractionEnemyTag : IFractionTag;

public struct HeadquarterTag;
