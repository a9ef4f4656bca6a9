/*
 * Hides a zone under a veil cut to its contour and a bank of cloud particles, and gives both to a
 * FogView that can fade them. The two shaders share one density, worked out from "_Transparency".
 * PlacesIn chooses the cloud positions once, and CloudBank emits them again whenever the running
 * system is empty.
 */
using Quarn.Engine.Particles;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Meta.CampaignMap.View;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>What hides an unknown zone: a pale veil with a bank of clouds on it. Both fade with "_Transparency".</summary>
internal static class Fog
{
    private const float CloudSpacing = 4.3f;

    /// <summary>
    /// Despite its name, "_Transparency" works as an opacity: StartOpacity gives a density of 1,
    /// half of it 0.5, and 0 makes the fog invisible.
    /// </summary>
    private static readonly string Common = $$"""
        uniform float _Transparency;
        float density() { return _Transparency / {{FogView.StartOpacity}}; }

        """;

    private static readonly Material Veil = Fading(
        new Shader(nameof(Veil), Common + "vec4 surface() { return vec4(vColor.rgb, vColor.a * density()); }"), MapOrder.Fog);

    private static readonly Shader Drifting = new(nameof(Drifting), Common + """
        vec4 surface() { return texel() * vColor * vec4(1.0, 1.0, 1.0, density()); }
        """)
    {
        // By where it stands, a cloud has a sway of its own and may be mirrored.
        Displacement = """
            vec3 displace(vec3 world, vec3 normal) {
                float phase = iPose[0].w * 1.7 + iPose[2].w * 2.3;
                world.x = iPose[0].w + (world.x - iPose[0].w) * (sin(phase * 5.0) > 0.0 ? 1.0 : -1.0);
                return world + vec3(sin(uTime * 0.3 + phase) * 0.6, 0.0, sin(uTime * 0.21 + phase * 1.3) * 0.15);
            }
            """,
    };

    private static readonly ParticleLook Cloud = new(
        Mesh.Grid(Rect.Around(Vector2.Zero, new Vector2(1, 0.5f)), 1, 1),
        Fading(Drifting, MapOrder.Fog + 1, CloudArt.Cloud.Texture),
        ParticleFacing.Level);

    public static FogView Over(Zone zone)
    {
        var veil = new MeshRenderer(zone.Contour.Mesh, Veil) { Color = Palette.Water.Lighter(0.86f).WithAlpha(0.6f) };
        // The clouds practically never expire by age, so CloudBank has to refill the system only
        // after it was emptied.
        var clouds = new ParticleSystem(Cloud) { Lifetime = float.MaxValue, Size = 9.5f, Variety = 0.45f };
        var fog = new SceneObject("Fog", veil);
        fog.AddChild("Clouds", clouds, new CloudBank(clouds, [.. PlacesIn(zone.Contour)]));
        return fog.Add(new FogView(veil, clouds));
    }

    /// <summary>
    /// Starting at StartOpacity gives full density from the first frame. Without depth tests, the
    /// order alone puts the clouds (31) over the veil (30).
    /// </summary>
    private static Material Fading(Shader shader, int order, Texture? texture = null) =>
        new(shader, Blend.Alpha) { Order = order, TestsDepth = false, Texture = texture, ["_Transparency"] = FogView.StartOpacity };

    // From north to south, so that the nearer cloud covers the further one.
    private static IEnumerable<Vector2> PlacesIn(Contour contour)
    {
        var (bounds, noise) = (contour.Bounds, new Noise(0));
        for (var (row, z) = (0, bounds.Max.Y); z > bounds.Min.Y; (row, z) = (row + 1, z - CloudSpacing * 0.8f))
        {
            // Clouds stand 6.45 apart in a row, and odd rows start 3.225 further in, half a step,
            // so the rows interlock like bricks. Rows are 3.44 apart.
            for (var x = bounds.Min.X + row % 2 * CloudSpacing * 0.75f; x < bounds.Max.X; x += CloudSpacing * 1.5f)
            {
                var place = new Vector2(x + noise.At(new Vector2(x, z)), z + noise.At(new Vector2(z, x)));
                // Tested after the noise has shifted the place, since the shift may carry it over
                // the zone's edge.
                if (contour.Contains(place, radius: 0.9f))
                    yield return place;
            }
        }
    }

    // A system forgets its particles whenever it is switched off.
    private sealed class CloudBank(ParticleSystem clouds, Vector2[] places) : Component
    {
        protected override void OnLateUpdate()
        {
            // Checked every frame, but past this line only when the system runs with no particles,
            // so each switching on yields one bank and not a growing pile.
            if (!clouds.IsRunning || clouds.IsAlive)
                return;

            foreach (var place in places)
                clouds.Emit(place.OnGround(MapHeight.Signs), Color.White);
        }
    }
}
