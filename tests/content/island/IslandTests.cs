/*
 * Tests the geometry of the shipped island and the check that guards its file. The layout is built
 * once and shared by the geometry tests, which only read it, while the fault test edits a copy of
 * the data files and looks for the error in the check's output.
 */
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Content.Island;
using Tolvek.Vantholm.Tools.Check;
using Tolvek.Vantholm.Tools.Check.Maps;

namespace Tolvek.Vantholm.Tests.Content.Island;

public sealed class IslandTests
{
    private static readonly IslandLayout Layout = new IslandAsset(ShippedData.Files).Layout;

    [Fact]
    public void Zones_fill_the_coasts_without_gap_or_overlap()
    {
        // The fixed seed makes a failure repeatable. The islets' coasts are left off the end of
        // the list, so a place on one must lie in no zone.
        var (random, coasts) = (new RandomSource(1), Layout.Coasts.SkipLast(Layout.Definition.Islets.Count).ToList());

        for (var i = 0; i < 5000; i++)
        {
            var place = IslandLayout.Area.Min + IslandLayout.Area.Size * new Vector2(random.NextFloat(), random.NextFloat());
            // Comparing counts catches each fault: a gap gives 1 against 0, an overlap 1 against
            // 2, a zone out at sea 0 against 1.
            Assert.Equal(coasts.Count(coast => coast.Contains(place)), Layout.Zones.Count(zone => zone.Contour.Contains(place)));
        }
    }

    [Fact]
    public void A_border_has_its_first_zone_on_the_left_and_its_second_on_the_right()
    {
        Assert.NotEmpty(Layout.Borders);
        Assert.All(Layout.Borders, border =>
        {
            // Takes the segment after the middle point, so a line needs at least three points;
            // with five, these are points 2 and 3.
            var (from, to) = (border.Line[border.Line.Count / 2], border.Line[border.Line.Count / 2 + 1]);
            var left = (to - from).Normalized.Rotated(90) * 0.2f;
            Assert.Equal((border.ZoneId1, border.ZoneId2), (ZoneAt(from + left), ZoneAt(from - left)));
        });

        // Single throws unless exactly one zone holds the place.
        static string ZoneAt(Vector2 place) => Layout.Zones.Single(zone => zone.Contour.Contains(place)).Id;
    }

    [Theory]
    [InlineData("\"mission\": \"Mission 8\"", "\"mission\": \"Mission 7\"", "zones[8].mission: ")]
    [InlineData("\"mission\": \"Mission 8\"", "\"mission\": \"Mission 9\"", "zones: \"Mission 8\" has no zone")]
    [InlineData("\"marker\": [28, 7.5]", "\"marker\": [20, 7.5]", "zones[8].marker: ")]
    public void The_check_reports_a_fault_where_it_is_written(string sound, string faulty, string expected)
    {
        var files = MemoryDataFiles.CopyOf(ShippedData.Files);
        // Replace changes nothing when the text is not found to the letter, so a new layout of
        // island.json must be followed in the rows above.
        files[IslandDefinition.File] = files[IslandDefinition.File].Replace(sound, faulty);

        Assert.Contains(ContentCheck.Run(files, new IslandRule()), error => error.ToString().StartsWith($"island.json: {expected}"));
    }
}
