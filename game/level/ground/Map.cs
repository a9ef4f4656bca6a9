/*
 * Measures the ground's left and right edges, and drives the material texture that holds the
 * tracks. Both the edges and the texture are set up on start; until then the width is zero and
 * updating the texture does nothing. The trails' strength is set on the renderer apart from the
 * texture, so hiding them does not erase them.
 */
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Level.Utils;

/// <summary>Where the ground ends to the left and to the right.</summary>
public readonly record struct MapInfo(float LeftSideX, float RightSideX);

/// <summary>The level's ground, and the texture that holds the tracks left on it.</summary>
public sealed class Map(MeshRenderer renderer) : Component
{
    public static readonly PropertyId BaseTexPropertyId = "_Base";
    public static readonly PropertyId DirtTexPropertyId = "_Dirt";
    public static readonly PropertyId TrailsEnabledPropertyId = "_TrailsStrength";

    private UpdatableTexture? _trailRenderTexture;
    private MapInfo _mapInfo;

    public MapInfo GetMapInfo() => _mapInfo;

    public float GetMapWidth() => _mapInfo.RightSideX - _mapInfo.LeftSideX;

    public void SetTrails(bool value) => renderer.Properties[TrailsEnabledPropertyId] = value ? 1f : 0f;

    public void UpdateTrailTexture() => _trailRenderTexture?.Update();

    protected override void OnStart()
    {
        _mapInfo = new MapInfo(renderer.Bounds.Min.X, renderer.Bounds.Max.X);
        // A texture of another type becomes null in the cast and throws here, rather than leaving
        // a ground that silently never updates its tracks.
        _trailRenderTexture = renderer.Material[DirtTexPropertyId].Texture as UpdatableTexture
            ?? throw new InvalidOperationException("The ground's material has no trail texture that can be updated.");
        _trailRenderTexture.Initialize();
    }

    protected override void OnDestroyed() => _trailRenderTexture?.Release();
}
