using System.Runtime.InteropServices;
using Quarn.Engine.Rendering;

namespace Quarn.Engine.Desktop.Rendering;

/// <summary>The instances of batches that are drawn by one call, in the order of the batches. One batch is not copied.</summary>
internal sealed class JoinedInstances
{
    private readonly List<Instance> _instances = [];
    private DrawBatch? _first;
    private bool _isJoined;

    public ReadOnlySpan<Instance> Instances => _isJoined ? CollectionsMarshal.AsSpan(_instances) : _first!.Instances;

    public void Start(DrawBatch first) => (_first, _isJoined) = (first, false);

    public void Add(DrawBatch other)
    {
        if (!_isJoined)
        {
            _instances.Clear();
            _instances.AddRange(_first!.Instances);
            _isJoined = true;
        }

        _instances.AddRange(other.Instances);
    }
}
