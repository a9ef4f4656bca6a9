using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.LevelEditor;

/// <summary>Through which camera a map is photographed, and where the picture is to go.</summary>
public sealed class CameraScreenCapture(Camera camera) : Component
{
    public string MapPath { get; set; } = "Assets/Art/Texture/Levels";

    public string MapName { get; set; } = "";

    public Camera Camera => camera;
}
