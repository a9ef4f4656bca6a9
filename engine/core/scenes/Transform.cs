namespace Quarn.Engine.Scenes;

/// <summary>Where a scene object stands, relative to its parent and in the world.</summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Transform? Parent => Owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * _localRotation : _localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The scale in the world. It is exact unless an unevenly scaled ancestor is turned against this object.</summary>
    public Vector3 Scale => Parent is { } parent ? parent.Scale * _localScale : _localScale;

    /// <summary>The heading in the world, in [0, 360). Setting it stands the object upright.</summary>
    public float Yaw
    {
        get => Rotation.Yaw;
        set => Rotation = Quaternion.FromYaw(value);
    }

    public Vector3 Forward => Rotation.Turn(Vector3.Forward);

    public Vector3 Right => Rotation.Turn(Vector3.Right);

    public Vector3 Up => Rotation.Turn(Vector3.Up);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
                Recompute();

            return ref _localToWorld;
        }
    }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    /// <summary>Along an axis that is scaled to nothing, every point lies at 0.</summary>
    public Vector3 PointToLocal(Vector3 point)
    {
        var offset = (Parent?.PointToLocal(point) ?? point) - _localPosition;
        return Divide(Quaternion.Conjugate(_localRotation).Turn(offset), _localScale, fallback: Vector3.Zero);
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.Facing(point - Position);

    /// <summary>Moves the object under another, or with none to the root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true) => Owner.SetParent(parent?.Owner, keepWorldPose);

    internal void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Divide(scale, Parent?.Scale ?? Vector3.One, fallback: _localScale);
    }

    // Everything under a stale transform is stale too, so the walk can stop there.
    internal void Invalidate()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in Owner.ChildSpan)
            child.Transform.Invalidate();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;

        _localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
        _isStale = false;
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), fallback, value / by);
}
