using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Level;
using Tolvek.Vantholm.Level.Utils;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>
/// The marks that vehicles leave. The stamper camera sees their stamps from above; each frame the trail texture takes in
/// that picture and fades a little; a coat over the ground shows it.
/// </summary>
public static class Tracks
{
    private const int Width = 640;
    private const int Height = 480;

    // A byte can lose no less than 1/255, so each frame only some pixels lose that much.
    private static readonly Shader Fading = new(nameof(Fading), """
        uniform sampler2D _Stamps;

        vec4 surface()
        {
            float turn = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)) + fract(uTime * 37.1));
            float faded = texture(uTexture, vUv).r - step(turn, 0.4) / 255.0;
            return vec4(max(faded, texture(_Stamps, vUv).r), 0.0, 0.0, 1.0);
        }
        """);

    /// <summary>The coat that shows the trails on the ground.</summary>
    internal static Shader Coat { get; } = new(nameof(Tracks), $$"""
        uniform sampler2D _Dirt;
        uniform float _TrailsStrength;
        uniform vec4 _TrackColor;

        vec4 surface()
        {
            float mark = texture(_Dirt, vWorld.xz / vec2({{TerrainData.WorldSize.X}}, {{TerrainData.WorldSize.Y}}) + 0.5).r;
            if (mark == 0.0)
                discard;

            return vec4(_TrackColor.rgb, _TrackColor.a * mark * _TrailsStrength);
        }
        """)
    {
        StrengthProperty = Map.TrailsEnabledPropertyId,
    };

    /// <summary>What a vehicle carries to leave two tracks behind it.</summary>
    /// <param name="gauge">From the middle of one track to that of the other.</param>
    /// <param name="trackWidth">The width of each.</param>
    public static SceneObject Stamp(float gauge, float trackWidth)
    {
        var stamp = new SceneObject("Tracks");
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var track = stamp.AddChild("Track", new MeshRenderer(Mesh.GroundQuad, Material.Plain));
            track.Layer = Layers.Stamps;
            track.Transform.LocalPosition = new Vector3(side * gauge / 2, 0.1f, 0);
            track.Transform.LocalScale = new Vector3(trackWidth, 1, 1.2f);
        }

        return stamp;
    }

    internal static RenderTexture NewStamps() => new(Width, Height) { Filter = TextureFilter.Linear };

    internal static UpdatableTexture NewTrails(RenderTexture stamps) =>
        new(Width, Height, new Material(Fading) { ["_Stamps"] = stamps }) { Filter = TextureFilter.Linear };
}
