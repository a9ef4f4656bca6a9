using Quarn.Engine.Collision;

namespace Tolvek.Vantholm.Match.View;

/// <summary>A building whose footprint takes cells of the terrain.</summary>
public interface IColliderOnGroundTerrain
{
    IReadOnlyList<Collider?> OnGroundColliders { get; }
}
