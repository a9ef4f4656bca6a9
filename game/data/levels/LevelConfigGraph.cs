using System.Text.Json.Serialization;
using Quarn.Engine.Graphs;
using Tolvek.Vantholm.Configs.Rewards;

namespace Tolvek.Vantholm.Configs.Match.Level.Graph;

/// <summary>A start node whose slots lead to the waves. Their order is fixed at its first reading.</summary>
public sealed class LevelConfigGraph : NodeGraph, ILevelConfig
{
    private readonly LevelValues _values;

    public LevelConfigGraph(LevelValues values, params IEnumerable<Wave> waves)
    {
        _values = AddNode(values);
        foreach (var wave in waves)
            values.AddSlot().Connect(AddNode(wave).Parent);
    }

    [JsonIgnore]
    public string Id { get; set; } = "";

    public IReadOnlyList<Reward> Rewards { get; init; } = [];

    public ILevelValuesConfig Values => _values;

    public IReadOnlyList<IWaveConfig> Waves => field ??= [.. _values.Waves.SelectMany(slot => slot.Connected<Wave>())];
}
