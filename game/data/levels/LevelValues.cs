using Quarn.Engine.Graphs;

namespace Tolvek.Vantholm.Configs.Match.Level.Graph;

/// <summary>The start node of a level.</summary>
public sealed class LevelValues : Node, ILevelValuesConfig
{
    private readonly List<OutputPort<WavePort>> _waves = [];

    public uint StartCurrency { get; init; }

    public uint FirstWaveDelay { get; init; }

    public float WavesInterval { get; init; }

    /// <summary>One slot for each wave, in the order of play.</summary>
    public IReadOnlyList<OutputPort<WavePort>> Waves => _waves;

    public OutputPort<WavePort> AddSlot()
    {
        _waves.Add(new(this, PortCapacity.One));
        return _waves[^1];
    }
}
