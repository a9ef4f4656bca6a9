namespace Quarn.Engine.Rendering;

/// <summary>A pose and a lens that the real camera takes on. Animating its object moves the picture.</summary>
public sealed class VirtualCamera : Component
{
    public float OrthographicSize { get; set; } = 5;

    protected override void OnEnabled() => Host.Graphics.VirtualCameras.Add(this);

    protected override void OnDisabled() => Host.Graphics.VirtualCameras.Remove(this);
}

/// <summary>While it runs, keeps the camera on its object at the virtual camera that was enabled last.</summary>
public sealed class CameraRigDriver : Component
{
    protected override void OnLateUpdate()
    {
        if (Host.Graphics.VirtualCameras is not [.., var leader])
            return;

        Transform.Position = leader.Transform.Position;
        Transform.Rotation = leader.Transform.Rotation;
        Owner.Get<Camera>().OrthographicSize = leader.OrthographicSize;
    }
}
