/*
 * Wraps a compiled shader variant together with a plan of which value goes into which uniform. The
 * constructor sorts the active uniforms once: samplers with a fixed unit are set for good, those
 * fed by the pass go to _common, and the rest go to _properties, to be looked up in the material.
 * Use then makes the program current and writes both lists, so that drawing needs no further
 * search for locations by name.
 */
using Quarn.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Quarn.Engine.Desktop.Rendering;

/// <summary>What all the surfaces of one pass have in common.</summary>
internal readonly record struct PassSetting(Matrix4x4 WorldToClip, Matrix4x4 WorldToShadow, Daylight Light, ShaderFeatures Features);

/// <summary>A compiled shader variant, which fills its own uniforms.</summary>
internal sealed class SurfaceProgram : IDisposable
{
    public const int StillShadowUnit = 1;
    public const int MovingShadowUnit = 2;

    /// <summary>For a pass's own use; a material's textures come after it.</summary>
    public const int SpareUnit = 3;

    private readonly GlDevice _device;
    private readonly ShaderProgram _program;
    private readonly List<(string Name, int Location)> _common = [];
    private readonly List<(PropertyId Id, int Location, UniformType Type, int Unit)> _properties = [];

    public SurfaceProgram(GlDevice device, ShaderVariant variant)
    {
        _device = device;
        _program = new ShaderProgram(device.Gl, variant.Shader.Name, variant.Vertex, variant.Fragment);
        // Uniform1 below writes to the program in use, so this has to come first.
        _program.Use();
        var nextUnit = SpareUnit + 1;
        foreach (var (name, type) in _program.Uniforms)
        {
            var location = _program.Location(name);
            switch (name)
            {
                // These stay at unit 0, a sampler's initial value, which is where DrawSurfaces
                // binds a batch's texture.
                case "uTexture" or "uSamples":
                    break;
                case "uStillShadows" or "uMovingShadows":
                    device.Gl.Uniform1(location, name == "uStillShadows" ? StillShadowUnit : MovingShadowUnit);
                    break;
                case "uDepth":
                    device.Gl.Uniform1(location, SpareUnit);
                    break;
                case "uWorldToClip" or "uWorldToShadow" or "uTime" or "uUnscaledTime":
                case "uSunDirection" or "uSunlight" or "uSky" or "uBounce":
                    _common.Add((name, location));
                    break;
                default:
                    // Each entry records the next free unit, but only a sampler takes it: a float
                    // followed by two samplers gets 4, 4 and 5, and the float's is not read.
                    _properties.Add((name, location, type, nextUnit));
                    if (type == UniformType.Sampler2D)
                        device.Gl.Uniform1(location, nextUnit++);
                    break;
            }
        }
    }

    public void Use(in PassSetting pass, Material material, PropertyBlock? overrides = null)
    {
        _program.Use();
        foreach (var (name, location) in _common)
            SetCommon(name, location, pass);

        // An override wins only for the properties it has; the others still come from the
        // material.
        foreach (var (id, location, type, unit) in _properties)
            SetProperty(location, type, unit, overrides is not null && overrides.Has(id) ? overrides[id] : material[id]);
    }

    public void Dispose() => _program.Dispose();

    private unsafe void SetCommon(string name, int location, in PassSetting pass)
    {
        switch (name)
        {
            case "uWorldToClip" or "uWorldToShadow":
                // A local copy has a fixed address, so its sixteen floats can be passed by
                // pointer. They go untransposed: GL reads the rows as columns, which suits the
                // shader's order of matrix times vector.
                var matrix = name == "uWorldToClip" ? pass.WorldToClip : pass.WorldToShadow;
                _device.Gl.UniformMatrix4(location, 1, false, &matrix.M11);
                break;
            case "uSunDirection":
                _device.Gl.Uniform3(location, pass.Light.Direction);
                break;
            case "uTime" or "uUnscaledTime":
                _device.Gl.Uniform1(location, (float)(name == "uTime" ? Clock.Current.Time : Clock.Current.UnscaledTime));
                break;
            // The constructor lets only uSunlight, uSky and uBounce get here. A name added to its
            // list without a case here would be written as the bounce colour.
            default:
                var color = name switch { "uSunlight" => pass.Light.Sunlight, "uSky" => pass.Light.Sky, _ => pass.Light.Bounce };
                _device.Gl.Uniform3(location, color.R, color.G, color.B);
                break;
        }
    }

    private void SetProperty(int location, UniformType type, int unit, PropertyValue value)
    {
        switch (type)
        {
            case UniformType.Float:
                _device.Gl.Uniform1(location, value.Number);
                break;
            case UniformType.FloatVec2:
                _device.Gl.Uniform2(location, value.Vector.AsVector2());
                break;
            case UniformType.FloatVec3:
                _device.Gl.Uniform3(location, value.Vector.AsVector3());
                break;
            case UniformType.FloatVec4:
                _device.Gl.Uniform4(location, value.Vector);
                break;
            case UniformType.Sampler2D:
                _device.Textures.Bind(value.Texture ?? Texture.White, unit);
                break;
        }
    }
}
