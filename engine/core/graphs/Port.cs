namespace Quarn.Engine.Graphs;

public enum PortCapacity
{
    One,
    Many,
}

/// <summary>One end of a node's connections of one kind.</summary>
public abstract class Port
{
    private readonly List<Port> _connections = [];
    private readonly Node _node;
    private readonly PortCapacity _capacity;

    private protected Port(Node node, PortCapacity capacity)
    {
        (_node, _capacity) = (node, capacity);
        node.Attach(this);
    }

    public bool IsFull => _capacity == PortCapacity.One && _connections.Count > 0;

    /// <summary>The nodes of a type at the other end, in the order they were connected.</summary>
    public IEnumerable<TNode> Connected<TNode>() where TNode : Node => _connections.Select(port => port._node).OfType<TNode>();

    internal void Disconnect()
    {
        _connections.ForEach(other => other._connections.Remove(this));
        _connections.Clear();
    }

    private protected void Join(Port other)
    {
        if (IsFull || other.IsFull)
            throw new InvalidOperationException($"\"{(IsFull ? _node : other._node).Name}\" takes only one such connection.");

        _connections.Add(other);
        other._connections.Add(this);
    }
}

/// <typeparam name="TKind">Marks the kind of connection: only ports of one kind can be joined.</typeparam>
public sealed class InputPort<TKind>(Node node, PortCapacity capacity) : Port(node, capacity);

/// <inheritdoc cref="InputPort{TKind}"/>
public sealed class OutputPort<TKind>(Node node, PortCapacity capacity) : Port(node, capacity)
{
    public void Connect(InputPort<TKind> input) => Join(input);
}
