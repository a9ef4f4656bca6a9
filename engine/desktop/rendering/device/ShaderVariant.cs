namespace Quarn.Engine.Desktop.Rendering;

[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1,
    Faceted = 2,
    Blended = 4,
    Additive = 8,
    StillShadows = 16,
    MovingShadows = 32,

    /// <summary>Filters the still shadows widely, which only a picture that is drawn once can afford.</summary>
    SoftShadows = 64,

    /// <summary>Writes how much sun a pixel has as its alpha, so that shadows can be laid on it later.</summary>
    KeepsSunlight = 128,
    DepthOnly = 256,

    /// <summary>The colour is written just as the surface gives it, at every pixel of the target.</summary>
    FullScreen = 512,
}

/// <summary>A shader's code as a whole program, with no more than one use needs: in software, every line costs.</summary>
internal readonly record struct ShaderVariant(Shader Shader, ShaderFeatures Features)
{
    public string Vertex => Defines + """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec2 aUv;
        layout(location = 3) in vec4 aColor;
        layout(location = 4) in mat3x4 iPose;
        layout(location = 7) in vec4 iColor;
        layout(location = 8) in vec4 iValue;
        PER_FACE out vec4 vColor;
        PER_FACE out vec4 vLight;
        flat out vec4 vValue;
        out vec2 vUv;
        out vec3 vWorld;
        out vec3 vShadow;

        """ + (Shader.Displacement ?? "vec3 displace(vec3 world, vec3 normal) { return world; }") + """

        void main() {
            vec3 normal = normalize(vec4(aNormal, 0.0) * iPose);
            vWorld = displace(vec4(aPosition, 1.0) * iPose, normal);
            vUv = aUv;
            vColor = aColor * iColor;
            vValue = iValue;
            vLight = vec4(mix(uBounce, uSky, 0.6 + 0.4 * normal.y), max(-dot(normal, uSunDirection), 0.0));
            vShadow = (uWorldToShadow * vec4(vWorld, 1.0)).xyz;
        #ifdef FullScreen
            gl_Position = vec4(aPosition.xy * 2.0, 0.0, 1.0);
        #else
            gl_Position = uWorldToClip * vec4(vWorld, 1.0);
        #endif
        }
        """;

    public string Fragment => Features.HasFlag(ShaderFeatures.DepthOnly) ? "void main() {}" : Defines + """
        PER_FACE in vec4 vColor;
        PER_FACE in vec4 vLight;
        flat in vec4 vValue;
        in vec2 vUv;
        in vec3 vWorld;
        in vec3 vShadow;
        out vec4 pixel;
        uniform sampler2D uTexture;
        uniform sampler2DShadow uStillShadows, uMovingShadows;

        vec4 texel() {
            vec4 color = texture(uTexture, vUv);
            return vec4(color.rgb / max(color.a, 0.001), color.a);
        }

        float sunlit() {
            float open = 1.0;
        #if defined(SoftShadows)
            open = 0.0;
            for (int tap = 0; tap < 12; tap++) {
                vec2 offset = vec2(cos(tap * 2.4), sin(tap * 2.4)) * sqrt((tap + 0.5) / 12.0);
                open += texture(uStillShadows, vShadow + vec3(offset * 0.0014, 0.0)) / 12.0;
            }
        #elif defined(StillShadows)
            open = texture(uStillShadows, vShadow);
        #endif
        #ifdef MovingShadows
            open = min(open, texture(uMovingShadows, vShadow));
        #endif
            return open;
        }

        #line 1

        """ + Shader.Surface + """

        void main() {
            pixel = surface();
            float sun = 0.0;
        #ifdef Lit
            sun = vLight.a * sunlit();
            pixel.rgb *= vLight.rgb + uSunlight * sun;
        #endif
        #if defined(Additive)
            pixel = vec4(pixel.rgb * pixel.a, 0.0);
        #elif defined(Blended)
            pixel.rgb *= pixel.a;
        #elif defined(KeepsSunlight)
            pixel.a = sun;
        #elif !defined(FullScreen)
            pixel.a = 1.0;
        #endif
        }
        """;

    private string Defines => string.Concat(Features.ToString().Split(", ").Select(feature => $"#define {feature}\n")) + """
        #ifdef Faceted
        #define PER_FACE flat
        #else
        #define PER_FACE smooth
        #endif
        uniform mat4 uWorldToClip, uWorldToShadow;
        uniform vec3 uSunDirection, uSunlight, uSky, uBounce;
        uniform float uTime, uUnscaledTime;

        float latticeValue(vec2 cell) {
            vec3 mixed = fract(cell.xyx * vec3(0.1173, 0.0937, 0.1291));
            mixed += dot(mixed, mixed.yzx + 27.71);
            return fract((mixed.x + mixed.y) * mixed.z);
        }

        float valueNoise(vec2 point) {
            vec2 cell = floor(point), share = smoothstep(0.0, 1.0, point - cell), next = vec2(0.0, 1.0);
            return mix(mix(latticeValue(cell), latticeValue(cell + next.yx), share.x),
                       mix(latticeValue(cell + next), latticeValue(cell + 1.0), share.x), share.y);
        }

        """;
}
