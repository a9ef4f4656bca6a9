namespace Quarn.Engine.Rendering;

/// <summary>
/// How a surface gets its colour, in GLSL 3.30. The code declares its own uniforms, which a material's properties fill by
/// name. It may read <c>vColor</c> (vertex, material and instance colours multiplied), <c>vUv</c>, <c>vWorld</c>,
/// <c>vValue</c>, <c>uTexture</c>, <c>uTime</c> (scaled) and <c>uUnscaledTime</c>, and call <c>vec4 texel()</c> for the
/// texture's colour at <c>vUv</c> and <c>float valueNoise(vec2)</c>.
/// </summary>
/// <param name="Name">For error messages.</param>
/// <param name="Surface">Defines <c>vec4 surface()</c>: the colour before lighting, with straight alpha.</param>
public sealed record Shader(string Name, string Surface)
{
    /// <summary>Vertex colours in daylight. "_Factor", from 0 to 1, makes an object flash white.</summary>
    public static Shader Lit { get; } = new(nameof(Lit), "vec4 surface() { return mix(vColor, vec4(1.0), vValue.x * 0.75); }")
    {
        IsLit = true,
        InstanceProperty = "_Factor",
    };

    public static Shader Plain { get; } = new(nameof(Plain), "vec4 surface() { return vColor; }");

    public static Shader Textured { get; } = new(nameof(Textured), "vec4 surface() { return vColor * texel(); }");

    /// <summary>A quad as a round spot that fades towards its rim.</summary>
    public static Shader SoftDisc { get; } = new(nameof(SoftDisc), """
        vec4 surface() { return vec4(vColor.rgb, vColor.a * (1.0 - smoothstep(0.2, 0.5, length(vUv - 0.5)))); }
        """);

    /// <summary>Whether the sun lights it and shadows fall on it.</summary>
    public bool IsLit { get; init; }

    /// <summary>Defines <c>vec3 displace(vec3 world, vec3 normal)</c>, which moves each vertex; it may read <c>aUv</c>.</summary>
    public string? Displacement { get; init; }

    /// <summary>
    /// The one property that travels with each instance, as <c>vec4 vValue</c>. Objects that differ only in it share a draw
    /// call; any other property on a renderer costs a call of its own.
    /// </summary>
    public PropertyId? InstanceProperty { get; init; }

    /// <summary>A number at whose value 0 the surface is invisible, so that it is not drawn at all.</summary>
    public PropertyId? StrengthProperty { get; init; }

    // Looked up for every draw call, so the code itself is not hashed.
    public override int GetHashCode() => Name.GetHashCode();
}
