namespace Tolvek.Vantholm.Match.Ecs.Features.Money.Components;

/// <summary>On an enemy, what its death pays; on a money event, the amount to add.</summary>
public record struct CurrencyReward(uint Count);

public record struct CurrencySpending(uint Count);

/// <summary>Marks a money event.</summary>
public struct ChangeCurrencyFlag;
