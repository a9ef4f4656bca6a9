/*
 * Checks the campaign map in two passes. The first works on the definition as it was read:
 * missions are matched to zones and the outlines are tested. The second needs an IslandLayout, and
 * is reached only while no error is recorded for the island's file.
 */
using Quarn.Engine.Modelling;
using Tolvek.Vantholm.Content.Island;

namespace Tolvek.Vantholm.Tools.Check.Maps;

/// <summary>The campaign map has one zone for each mission, whose outline can be filled and has room for the marker.</summary>
public sealed class IslandRule : IContentRule
{
    private const float MarkerRadius = 2.5f;

    public void Check(CheckedContent content)
    {
        var file = new DataPlace(IslandDefinition.File);
        var island = content.Reader.Read<IslandDefinition>(file.File);
        if (island is null || HasErrors())
            return;

        var missions = content.Configs.Campaign.Missions.Select(mission => mission.Id).ToHashSet();
        foreach (var (index, zone) in island.Zones.Index())
        {
            var place = file["zones"][index];
            // Taking the mission out of the set does two checks at once, as Remove fails both for
            // an unknown id and for one already taken. What is left after the loop has no zone.
            content.Require(
                missions.Remove(zone.Mission), place["mission"], $"\"{zone.Mission}\" is no mission, or has a zone already");
            // An outline that equals its clockwise form already runs clockwise, and is refused.
            // The count comes first, so Clockwise is not asked about fewer than three corners.
            content.Require(
                zone.Outline.Count >= 3 && !Polygon.Clockwise(zone.Outline).SequenceEqual(zone.Outline),
                place["outline"],
                "must run anticlockwise through three corners or more");
        }

        foreach (var mission in missions)
            content.Report(file["zones"], $"\"{mission}\" has no zone");

        if (HasErrors())
            return;

        // The layout's zones are matched to the file by index, so they must keep the order of the
        // definition.
        foreach (var (index, zone) in new IslandLayout(island).Zones.Index())
        {
            var place = file["zones"][index];
            content.Require(CanBeFilled(zone.Contour), place["outline"], "crosses itself");
            content.Require(
                zone.Contour.Contains(zone.Definition.Marker, MarkerRadius), place["marker"], "must lie well inside its zone");
        }

        bool HasErrors() => content.Reader.Errors.Any(error => error.Place.File == file.File);
    }

    /// <summary>
    /// An outline that cannot be filled shows itself either by a mesh without indices or by an
    /// ArgumentException, and both give the same answer.
    /// </summary>
    private static bool CanBeFilled(Contour contour)
    {
        try
        {
            return !contour.Mesh.Indices.IsEmpty;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
