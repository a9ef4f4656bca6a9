using Quarn.Engine.Input;
using Quarn.Engine.Rendering;

namespace Quarn.Engine.Collision;

/// <summary>Beside a camera, it lets pointer events reach the colliders on the layers that the camera sees.</summary>
public sealed class ColliderPicker : Component, IHitTester
{
    private Camera Camera => field ??= Owner.Get<Camera>();

    public SceneObject? HitTest(Vector2 screenPoint) =>
        Camera.IsRunning && Host.Collision.Cast(Camera.RayThrough(screenPoint), out var hit, mask: Camera.Mask)
            ? hit.Collider.Owner
            : null;

    protected override void OnEnabled() => Host.Pointer.World.Add(this);

    protected override void OnDisabled() => Host.Pointer.World.Remove(this);
}
