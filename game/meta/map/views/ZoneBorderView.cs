/*
 * Chooses which of five lines to draw between two zones from the states of both missions. A zone
 * counts as the player's when its mission is passed.
 */
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Meta.CampaignMap.Model;

namespace Tolvek.Vantholm.Meta.CampaignMap.View;

/// <summary>The border of two zones: plain between enemy zones, a front line where the player's land ends.</summary>
public sealed class ZoneBorderView(string zoneId1, string zoneId2) : Component
{
    public string ZoneId1 => zoneId1;

    public string ZoneId2 => zoneId2;

    public required LineRenderer BorderLine { get; init; }

    public required LineRenderer Domain1Line { get; init; }

    public required LineRenderer Domain2Line { get; init; }

    public required LineRenderer Attack1Line { get; init; }

    public required LineRenderer Attack2Line { get; init; }

    public void ConfigureView(MissionState zone1, MissionState zone2)
    {
        var (holds1, holds2) = (zone1 == MissionState.Passed, zone2 == MissionState.Passed);
        // Needs neither zone held and at least one of them not hidden, so two hidden zones draw
        // nothing.
        BorderLine.Enabled = !holds1 && !holds2 && (zone1, zone2) != (MissionState.Hidden, MissionState.Hidden);
        Domain1Line.Enabled = holds1 && !holds2;
        Domain2Line.Enabled = holds2 && !holds1;
        // Zone 1 can be attacked from zone 2. For example, Available and Passed turn on
        // Attack1Line and Domain2Line, while Passed and Passed turn all lines off.
        Attack1Line.Enabled = holds2 && zone1 == MissionState.Available;
        Attack2Line.Enabled = holds1 && zone2 == MissionState.Available;
    }

    /// <summary>
    /// Two hidden zones are the pair that fails every condition without any zone being held.
    /// </summary>
    public void Disable() => ConfigureView(MissionState.Hidden, MissionState.Hidden);
}
