using System.Text.Json.Nodes;
using Tolvek.Vantholm.Analytics.ProductAnalytics;

namespace Tolvek.Vantholm.Tests.Support;

/// <summary>The events that a game has written to its data folder.</summary>
public sealed class AnalyticsFile(string dataFolder)
{
    private readonly List<JsonNode> _events =
        [.. File.ReadLines(Path.Combine(dataFolder, OfflineProductAnalyticsSdk.FileName)).Select(line => JsonNode.Parse(line)!)];

    /// <summary>Has a running game write out what it still holds back.</summary>
    public static AnalyticsFile Of(TestGame game)
    {
        game.Get<IProductAnalyticsSdk>().SendBufferedEvents();
        return new AnalyticsFile(game.Engine.DataFolder);
    }

    /// <summary>For each event of a name, some of its parameters with blanks between them.</summary>
    public List<string> Read(string name, params string[] parameters) =>
    [
        .. _events.Where(entry => (string?)entry["name"] == name)
            .Select(entry => string.Join(' ', parameters.Select(parameter => entry["parameters"]![parameter]))),
    ];
}
