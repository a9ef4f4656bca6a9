using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Level.Utils;

/// <summary>Marks the object that holds the level's props.</summary>
public sealed class GameplayProps : Component;

/// <summary>Marks the level's water, which the developer tools can hide.</summary>
public sealed class WaterView : Component;

/// <summary>Names the camera that sees the ground from straight above, framed as the terrain mask is.</summary>
public sealed class RenderMaskPropsCamera(Camera camera) : Component
{
    public Camera Camera => camera;
}
