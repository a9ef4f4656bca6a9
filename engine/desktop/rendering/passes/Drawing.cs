using Quarn.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Quarn.Engine.Desktop.Rendering;

[Flags]
internal enum BatchKinds
{
    Static = 1,
    Moving = 2,
    All = Static | Moving,
}

/// <summary>The two ways of putting pixels into the bound target: a list's batches, or one material over all of it.</summary>
internal static class Drawing
{
    private const int LargeBatchIndices = 30_000;

    private static readonly Instance[] Single = [new(Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ, Color.White, default)];

    extension(DrawBatch batch)
    {
        public bool IsAmong(BatchKinds kinds) =>
            (kinds & (batch.Key.IsStatic ? BatchKinds.Static : BatchKinds.Moving)) != 0 && batch.IsVisible;

        /// <summary>Whether the two differ only in their order, so that one drawn right after the other may share its call.</summary>
        private bool DrawsLike(DrawBatch other) => batch.Key.Mesh is not null && batch.Key with { Order = other.Key.Order } == other.Key;

        /// <summary>Depth alone depends on neither colour nor material, unless the shader moves the corners.</summary>
        private bool CastsLike(DrawBatch other) => batch.Shader.Displacement is null
            ? batch.Shader == other.Shader && batch.Key.Material.Sides == other.Key.Material.Sides && HaveOneShape(batch.Mesh, other.Mesh)
            : batch.DrawsLike(other);
    }

    extension(GlDevice device)
    {
        public void DrawSurfaces(DrawList list, BatchKinds kinds, in PassSetting pass)
        {
            // Where alpha holds the sunlight, a blended surface must leave it as it is.
            var keepsAlpha = (pass.Features & ShaderFeatures.KeepsSunlight) != 0;
            device.Gl.BlendFuncSeparate(
                BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha,
                keepsAlpha ? BlendingFactor.Zero : BlendingFactor.One,
                keepsAlpha ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);

            // Blended surfaces are drawn a little nearer than they are, so that marks may lie right on the ground.
            device.Gl.PolygonOffset(-2, -8);
            var batches = list.Batches;
            var joined = device.Joined;
            for (var i = 0; i < batches.Length; i++)
            {
                var batch = batches[i];
                if (!batch.IsAmong(kinds))
                    continue;

                // Such as a bar's plate and its fill: all plates, then all fills, in one call.
                joined.Start(batch);
                for (var next = i + 1; next < batches.Length; next++)
                {
                    if (!batches[next].IsAmong(kinds))
                        continue;
                    if (!batch.DrawsLike(batches[next]))
                        break;

                    joined.Add(batches[next]);
                    i = next;
                }

                var blends = batch.Blend != Blend.Opaque;
                device.Switch(EnableCap.Blend, blends);
                device.Switch(EnableCap.PolygonOffsetFill, blends);
                device.Switch(EnableCap.DepthTest, batch.Key.Material.TestsDepth);
                device.Gl.DepthMask(batch.Key.Material.WritesDepth);
                device.Textures.Bind(batch.Key.Texture ?? Texture.White);
                device.Draw(batch, FeaturesOf(batch, pass.Features), pass, joined.Instances);
            }
        }

        public void DrawCasters(DrawList list, BatchKinds kinds, in PassSetting pass)
        {
            device.Gl.Disable(EnableCap.Blend);
            device.Gl.Enable(EnableCap.DepthTest);
            device.Gl.Enable(EnableCap.PolygonOffsetFill);
            var (casters, joined) = (device.Casters, device.Joined);
            casters.Clear();
            foreach (var batch in list.Batches)
            {
                if (batch.Key.CastsShadows && batch.IsAmong(kinds))
                    casters.Add(batch);
            }

            // The nearest depth is kept whatever the order, so parts of one shape cast in one call, however they are painted.
            for (var i = 0; i < casters.Count; i++)
            {
                if (casters[i] is not { } batch)
                    continue;

                joined.Start(batch);
                for (var other = i + 1; other < casters.Count; other++)
                {
                    if (casters[other] is { } alike && batch.CastsLike(alike))
                    {
                        joined.Add(alike);
                        casters[other] = null;
                    }
                }

                device.Draw(batch, ShaderFeatures.DepthOnly, pass, joined.Instances);
            }
        }

        /// <summary>The picture to work on is whatever is bound to the first texture unit.</summary>
        public void DrawFullScreen(Material material, in PassSetting pass)
        {
            if (device.ProgramFor(new ShaderVariant(material.Shader, ShaderFeatures.FullScreen)) is not { } program)
                return;

            program.Use(pass, material);
            device.Draw(Mesh.Quad, Single);
        }

        public void DrawThrough(Material material, FrameBuffer source)
        {
            device.DrawFlat(blends: false);
            device.Textures.Bind(source.Color, unit: 0, source.Kind);
            device.DrawFullScreen(material, new PassSetting { Light = Daylight.Default });
        }

        private void Draw(DrawBatch batch, ShaderFeatures features, in PassSetting pass, ReadOnlySpan<Instance> instances)
        {
            if (device.ProgramFor(new ShaderVariant(batch.Shader, features)) is not { } program)
                return;

            var material = batch.Key.Material;
            device.Switch(EnableCap.CullFace, material.Sides != Sides.Both);
            program.Use(pass, material, batch.Key.Overrides);

            // A software driver prepares triangles on this thread. Its other threads can fill in earlier pixels meanwhile.
            if (batch.Mesh.Indices.Length * instances.Length > LargeBatchIndices && features != ShaderFeatures.DepthOnly)
                device.Gl.Flush();

            device.Draw(batch.Mesh, instances);
        }
    }

    private static bool HaveOneShape(Mesh one, Mesh other)
    {
        if (one == other)
            return true;
        if (one.Bounds != other.Bounds || one.Vertices.Length != other.Vertices.Length || !one.Indices.SequenceEqual(other.Indices))
            return false;

        var corners = one.Vertices;
        var others = other.Vertices;
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i].Position != others[i].Position)
                return false;
        }

        return true;
    }

    private static ShaderFeatures FeaturesOf(DrawBatch batch, ShaderFeatures ofPass) =>
        (batch.Shader.IsLit ? ofPass | ShaderFeatures.Lit : ofPass & ShaderFeatures.KeepsSunlight)
        | (batch.Mesh.IsFaceted ? ShaderFeatures.Faceted : 0)
        | batch.Blend switch { Blend.Alpha => ShaderFeatures.Blended, Blend.Additive => ShaderFeatures.Additive, _ => 0 };
}
