namespace Tolvek.Vantholm.Match.View;

/// <summary>Keeps its object over another, at its own height.</summary>
public sealed class AnchorToTransform(Transform anchor) : Component
{
    protected override void OnLateUpdate() => Transform.Position = anchor.Position with { Y = Transform.Position.Y };
}
