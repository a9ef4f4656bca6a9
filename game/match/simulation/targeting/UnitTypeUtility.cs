namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.TargetSelector;

public static class UnitTypeUtility
{
    /// <summary>An ability that names no kind works on everything.</summary>
    public static bool CheckAbilityAllowedUnitType(Entity target, UnitVariant unitTypes) =>
        unitTypes == UnitVariant.NotDefined || IsAmong(target, unitTypes);

    public static bool IsAmong(Entity target, UnitVariant unitTypes) => ((UnitVariant)target.Read<UnitType>().Value & unitTypes) != 0;
}
