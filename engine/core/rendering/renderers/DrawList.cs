using System.Runtime.InteropServices;

namespace Quarn.Engine.Rendering;

public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color, float U);

/// <summary>What one camera sees in one frame, gathered into as few draw calls as it allows.</summary>
public sealed class DrawList
{
    private const int RoundsKept = 600;
    private const int CoatOrder = -1000;

    private readonly Dictionary<BatchKey, DrawBatch> _known = [];
    private readonly List<DrawBatch> _batches = [];
    private Matrix4x4 _cameraAxes;
    private int _round;

    public Viewpoint Viewpoint { get; private set; }

    /// <summary>Whether moving things cast true shadows in this picture.</summary>
    public bool HasShadows { get; private set; }

    /// <summary>In the order of drawing: opaque before blended, then by order, then as they were first used.</summary>
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Begin(in Viewpoint viewpoint, bool hasShadows)
    {
        (Viewpoint, HasShadows) = (viewpoint, hasShadows);
        _cameraAxes = Matrix4x4.CreateFromQuaternion(viewpoint.Rotation);
        _batches.Clear();
        if (++_round % 60 != 0)
            return;

        foreach (var (key, batch) in _known)
        {
            if (_round - batch.Round > RoundsKept)
                _known.Remove(key);
        }
    }

    public void Collect(Renderer renderer) =>
        Guard.Call((renderer, list: this), static call => call.renderer.Submit(call.list), renderer);

    /// <summary>Where a renderer adds any number of copies of a mesh. Ask again in every frame.</summary>
    public DrawBatch Batch(Renderer renderer, Mesh mesh, Texture? texture = null) => Open(renderer, renderer.Material, mesh, texture);

    /// <summary>For what a renderer draws in another material than its own.</summary>
    public DrawBatch Batch(Renderer renderer, Mesh mesh, Material material) => Open(renderer, material, mesh, texture: null);

    /// <summary>The pose in which <see cref="Mesh.Quad"/> faces the camera, rolled anticlockwise by some degrees.</summary>
    public Matrix4x4 FacingCamera(Vector3 position, Vector2 size, float roll = 0)
    {
        var (sin, cos) = roll == 0 ? (0, 1) : MathF.SinCos(roll * Scalar.ToRadians);
        var pose = _cameraAxes;
        pose.X = (_cameraAxes.X * cos + _cameraAxes.Y * sin) * size.X;
        pose.Y = (_cameraAxes.Y * cos - _cameraAxes.X * sin) * size.Y;
        pose.Translation = position;
        return pose;
    }

    /// <summary>A band through points of the world, turned to the camera. All bands of one material are one draw call.</summary>
    public void AddRibbon(Renderer renderer, List<RibbonPoint> points)
    {
        if (points.Count < 2)
            return;

        var batch = Open(renderer, renderer.Material, mesh: null, texture: null);
        if (batch.Instances.IsEmpty)
            batch.Add(Matrix4x4.Identity, Color.White);

        var toCamera = -_cameraAxes.Z.AsVector3();
        for (var i = 0; i < points.Count; i++)
        {
            var (position, width, color, u) = points[i];
            var along = (points[Math.Min(i + 1, points.Count - 1)].Position - position).Normalized
                + (position - points[Math.Max(i - 1, 0)].Position).Normalized;
            var left = Vector3.Cross(along, toCamera).Normalized * (width / 2);
            var corner = batch.Mesh.Add(new Vertex(position - left, toCamera, new Vector2(u, 0), color));
            batch.Mesh.Add(new Vertex(position + left, toCamera, new Vector2(u, 1), color));
            if (i > 0)
                batch.Mesh.AddQuad(corner - 2, corner - 1, corner + 1, corner);
        }
    }

    private DrawBatch Open(Renderer renderer, Material material, Mesh? mesh, Texture? texture)
    {
        var overrides = renderer.Overrides;
        var value = Vector4.Zero;
        var ownProperties = overrides?.Count ?? 0;
        if (material.Shader.InstanceProperty is { } id)
        {
            var isOverridden = overrides is not null && overrides.Has(id);
            value = (isOverridden ? overrides! : material)[id].Vector;

            // A ribbon's one instance stands for many renderers, so it cannot carry the value of each.
            ownProperties -= isOverridden && mesh is not null ? 1 : 0;
        }

        var castsShadows = renderer.CastsShadows && material is { Blend: Blend.Opaque, Shader.IsLit: true };
        var key = new BatchKey(
            mesh, material, texture ?? material.Texture, ownProperties > 0 ? overrides : null,
            material.Order + renderer.Order, castsShadows, renderer.IsStatic, IsCoat: false);

        var batch = Open(key);
        batch.Value = value;
        if (material.Coat is not null)
        {
            var coat = key with { Mesh = material.CoatMesh ?? mesh, Order = CoatOrder, CastsShadows = false, IsStatic = false };
            batch.Coat = Open(coat with { IsCoat = true });
        }

        return batch;
    }

    private DrawBatch Open(in BatchKey key)
    {
        var batch = CollectionsMarshal.GetValueRefOrAddDefault(_known, key, out _) ??= new DrawBatch(key);
        if (batch.Round == _round)
            return batch;

        batch.Begin(_round);
        var place = _batches.Count;
        while (place > 0 && RankOf(_batches[place - 1]) > RankOf(batch))
            place--;

        _batches.Insert(place, batch);
        return batch;
    }

    private static long RankOf(DrawBatch batch) => (batch.Blend == Blend.Opaque ? 0 : 1L << 32) + batch.Key.Order;
}
