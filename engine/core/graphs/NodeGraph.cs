namespace Quarn.Engine.Graphs;

/// <summary>Authored nodes, in the order they were added, joined through their ports.</summary>
public abstract class NodeGraph
{
    private readonly List<Node> _nodes = [];

    public IReadOnlyList<Node> Nodes => _nodes;

    public virtual T AddNode<T>(T node) where T : Node
    {
        _nodes.Add(node);
        return node;
    }

    /// <summary>Takes a node out, together with its connections.</summary>
    public virtual void RemoveNode(Node node)
    {
        if (_nodes.Remove(node))
            node.Disconnect();
    }
}
