using Quarn.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Quarn.Engine.Desktop.Rendering;

/// <summary>An OpenGL context and the copies of meshes, textures and shaders that live in it.</summary>
public sealed class GlDevice(GL gl) : IDisposable
{
    /// <summary>How many frames a thing may go unused before the device forgets it.</summary>
    public const int FramesKept = 240;

    private readonly ResourceCache<Mesh, MeshBuffers> _meshes = new(mesh => new MeshBuffers(gl, mesh));
    private readonly Dictionary<ShaderVariant, SurfaceProgram?> _programs = [];

    public GL Gl => gl;

    public TextureCache Textures { get; } = new(gl);

    /// <summary>Where a pass gathers what it draws together, kept so that a warm frame allocates nothing.</summary>
    internal JoinedInstances Joined { get; } = new();

    internal List<DrawBatch?> Casters { get; } = [];

    /// <summary>Since the frame began.</summary>
    public int DrawCalls { get; set; }

    /// <summary>The meshes and textures held. Shaders are few and slow to compile, so they stay and are not counted.</summary>
    public int ObjectCount => _meshes.Count + Textures.Count;

    public void Dispose()
    {
        _meshes.Dispose();
        Textures.Dispose();
        foreach (var program in _programs.Values)
            program?.Dispose();
    }

    /// <summary>A shader that does not compile is reported once, and has no program.</summary>
    internal SurfaceProgram? ProgramFor(in ShaderVariant variant)
    {
        if (_programs.TryGetValue(variant, out var program))
            return program;

        try
        {
            program = new SurfaceProgram(this, variant);
        }
        catch (InvalidOperationException fault)
        {
            Log.Error(fault.Message);
        }

        return _programs[variant] = program;
    }

    internal void Draw(Mesh mesh, ReadOnlySpan<Instance> instances)
    {
        _meshes[mesh].Draw(instances);
        DrawCalls++;
    }

    internal void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>The state for passes that know nothing of depth or sides.</summary>
    internal void DrawFlat(bool blends)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
        Switch(EnableCap.Blend, blends);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// Frees the meshes and pictures that have not been drawn in the last so many frames, as after a scene has gone. Render
    /// textures stay, since their pictures live nowhere else.
    /// </summary>
    internal void FreeUnused(int framesKept)
    {
        _meshes.FreeUnused(framesKept);
        Textures.FreeUploads(framesKept);
    }

    internal void BeginFrame()
    {
        DrawCalls = 0;
        _meshes.Age(FramesKept);
        Textures.Age(FramesKept);
    }
}
