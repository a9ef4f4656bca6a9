using System.Text.Json.Serialization;

namespace Quarn.Engine.Graphs;

public abstract class Node
{
    private readonly List<Port> _ports = [];

    [JsonIgnore]
    public string Name { get; set; } = "";

    /// <summary>Where the node lies in a drawing of its graph, with y growing downward.</summary>
    public Vector2 Position { get; init; }

    internal void Attach(Port port) => _ports.Add(port);

    internal void Disconnect() => _ports.ForEach(port => port.Disconnect());
}
