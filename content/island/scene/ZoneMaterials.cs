using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>
/// The washes that tell who holds a zone. As "_Amount" rises, each burns away to the wash that follows it in the campaign.
/// "_Stencil" lifts the zone above the blackout, which then leaves it bright.
/// </summary>
internal static class ZoneMaterials
{
    private static readonly Shader Wash = new(nameof(Wash), """
        uniform float _Amount;
        uniform vec4 _Ground, _Stripes, _NextGround, _NextStripes, _Edge;

        vec4 surface() {
            float stripe = clamp((abs(fract((vWorld.x - vWorld.z) * 0.55 - uTime * 0.12) - 0.5) - 0.27) * 40.0, 0.0, 1.0);
            vec4 color = mix(_Ground, _Stripes, stripe);
            if (_Amount > 0.0) {
                float front = _Amount * 1.3 - 0.15 - 0.7 * valueNoise(vWorld.xz * 0.3) - 0.3 * valueNoise(vWorld.xz * 0.9);
                color = front > 0.0 ? mix(_NextGround, _NextStripes, stripe) : color;
                color = mix(color, _Edge, smoothstep(0.07, 0.02, abs(front)));
            }
            return color;
        }
        """)
    {
        Displacement = $$"""
            uniform float _Stencil;
            vec3 displace(vec3 world, vec3 normal) { return mix(world, vec3(world.x, {{MapHeight.ChosenZone}}, world.z), _Stencil); }
            """,
    };

    // The player's land has no wash, so it is drawn only to be spared by the blackout.
    private static readonly Shader Bare = new(nameof(Bare), "vec4 surface() { return vec4(0.0); }")
    {
        Displacement = Wash.Displacement,
        StrengthProperty = "_Stencil",
    };

    private static readonly Look Free = new(Palette.Signal.WithAlpha(0), Palette.Signal.WithAlpha(0));
    private static readonly Look Contested = new(Palette.Signal.WithAlpha(0.08f), Palette.Rust.WithAlpha(0.2f));
    private static readonly Look Occupied = new(Dusk, Dusk);

    public static Material Passed { get; } = new(Bare, Blend.Alpha) { Order = MapOrder.Zone, WritesDepth = true };

    public static Material Available { get; } = Between(Contested, Free);

    public static Material Locked { get; } = Between(Occupied, Contested);

    private static Color Dusk => Color.Mix(Palette.Charcoal, Palette.Steel, 0.25f).WithAlpha(0.22f);

    private static Material Between(Look own, Look next) => new(Wash, Blend.Alpha)
    {
        Order = MapOrder.Zone,
        WritesDepth = true,
        ["_Ground"] = own.Ground,
        ["_Stripes"] = own.Stripes,
        ["_NextGround"] = next.Ground,
        ["_NextStripes"] = next.Stripes,
        ["_Edge"] = Palette.Signal.Lighter(0.5f).WithAlpha(0.85f),
    };

    private readonly record struct Look(Color Ground, Color Stripes);
}
