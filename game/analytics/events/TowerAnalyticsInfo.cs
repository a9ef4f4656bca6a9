/*
 * Keeps a running count of the towers of one grade and builds the parameter name under which that
 * count is reported.
 */
namespace Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;

/// <summary>How many towers of one grade stand at the end of a match.</summary>
public sealed class TowerAnalyticsInfo(string gradeId, UnitVariant unitType, int towersCount = 0)
{
    public string GradeId => gradeId;

    public UnitVariant UnitType => unitType;

    public int TowersCount { get; private set; } = towersCount;

    private string KindName => unitType switch
    {
        UnitVariant.Infantry => "infantry",
        UnitVariant.VehicleLight => "light_vehicle",
        UnitVariant.VehicleHeavy => "heavy_vehicle",
        _ => "unknown",
    };

    public void IncreaseTowersCount() => TowersCount++;

    /// <summary>
    /// A light vehicle of grade "Rocket A" gives "tower_light_vehicle_rocket_a_count". Lowering is
    /// culture-invariant, so the name does not vary with the device's language.
    /// </summary>
    public string GetTowerAnalyticsName() => $"tower_{KindName}_{gradeId.ToLowerInvariant().Replace(' ', '_')}_count";
}
