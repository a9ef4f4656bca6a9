using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Content;

/// <summary>How a level is seen. Models are made to be read from here.</summary>
public static class LevelLook
{
    public const float CameraPitch = 55;
    public const float CameraSize = 42;
    public const float CameraDistance = 150;

    /// <summary>A camera that looks at a point the way the level's camera looks at the origin.</summary>
    public static SceneObject Camera(Vector3 focus = default, float size = CameraSize, float pitch = CameraPitch, float yaw = 0)
    {
        var rotation = Quaternion.FromAngles(pitch, yaw, 0);
        return new SceneObject("Camera", new Camera { OrthographicSize = size, Far = 2 * CameraDistance, Background = Palette.Slate })
        {
            Transform = { LocalRotation = rotation, LocalPosition = focus - rotation.Turn(Vector3.Forward) * CameraDistance },
        };
    }
}
