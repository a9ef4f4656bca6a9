/*
 * Runs the map rule through ContentCheck over map files held in memory and compares the text of
 * the errors it returns. One sound map serves as the base: the theory swaps a single top-level
 * field for a bad value and looks for the error at that field, while another test stores the same
 * map under two names. The shipped data must pass the rule without an error.
 */
using System.Text.Json.Nodes;
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Tools.Check;
using Tolvek.Vantholm.Tools.Check.Maps;

namespace Tolvek.Vantholm.Tests.Tools.Check;

public sealed class MapsRuleTests
{
    /// <summary>
    /// The cases below lean on these numbers. The road runs along y = 0 from x = -90 to 0, and the
    /// one tower point lies 12 above its end, so a changed field can clash with a part that was
    /// left alone.
    /// </summary>
    private const string Sound = """
        {
          "scene": "Level Test", "landscape": "Snow", "seed": 1, "headquarters": { "position": [50, 0], "angle": 270 },
          "paths": [{ "id": "First", "points": [[-90, 0], [0, 0]] }], "tutorialTowerPoints": [[0, 12]]
        }
        """;

    [Fact]
    public void The_shipped_maps_are_sound() => Assert.Empty(ContentCheck.Run(ShippedData.Files, new MapsRule()));

    [Theory]
    [InlineData("paths", "[]", "paths: a map needs a path")]
    [InlineData("paths", """[{ "id": "Random", "points": [[-90, 0], [0, 0]] }]""", "paths[0].id: a path needs an id")]
    [InlineData("paths", """[{ "id": "First", "points": [[-90, 0], [0, 0]], "joins": "First" }]""", "paths[0].joins: no earlier path")]
    [InlineData("paths", """[{ "id": "First", "points": [] }]""", "paths[0].points: a path needs two")]
    [InlineData("paths", """[{ "id": "First", "points": [[-78, 0], [0, 0]] }]""", "paths[0].points: a path must start 3")]
    [InlineData("paths", """[{ "id": "First", "points": [[-90, 0], [-40, 99], [-20, 0], [0, 0]] }]""", "paths[0].points: once in view")]
    [InlineData("paths", """[{ "id": "First", "points": [[-90, 0], [0, 0], [-30, -3], [0, -6]] }]""", "paths[0].points: a bend")]
    [InlineData("headquarters", """{ "position": [50, 64], "angle": 180 }""", "headquarters: the final area")]
    [InlineData("water", "[[[5, 14, 3]]]", "tutorialTowerPoints[0]: a tower cannot be built")]
    [InlineData("landmarks", """[{ "kind": "Field", "position": [-30, 7] }]""", "landmarks[0]: it stands on road")]
    [InlineData("landscape", "\"Moon\"", "landscape: ")]
    public void A_fault_is_reported_where_it_is_written(string field, string value, string expected)
    {
        // Parsed anew for each case, so a change made for one cannot reach another. The value must
        // be JSON itself, which is why the landscape case carries its own quotes.
        var map = JsonNode.Parse(Sound)!;
        map[field] = JsonNode.Parse(value);

        var errors = ContentCheck.Run(new MemoryDataFiles { ["maps/test.json"] = map.ToJsonString() }, new MapsRule());

        // One broken field may upset several checks, so it is enough that one error begins with
        // the expected path and words.
        Assert.Contains(errors, error => error.ToString().StartsWith($"maps/test.json: {expected}"));
    }

    [Fact]
    public void Two_maps_cannot_share_a_scene()
    {
        // Both maps are the sound one, so the single error also proves that the base breaks
        // nothing else. It falls on the second file, b, and not on a.
        var errors = ContentCheck.Run(new MemoryDataFiles { ["maps/a.json"] = Sound, ["maps/b.json"] = Sound }, new MapsRule());

        Assert.Equal("maps/b.json: scene: another map has the scene \"Level Test\"", Assert.Single(errors).ToString());
    }
}
