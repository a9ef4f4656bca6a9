/*
 * Makes five lines for every border, all disabled at first: the dashes on the border itself, and a
 * band and a row of teeth for either side. The public Build gathers materials and sizes in one
 * setting shared by all borders; the private one lays the lines and hands them to a
 * ZoneBorderView. Lines for the second side run over the reversed points, so one and the same
 * offset to the left falls on the opposite side.
 */
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Meta.CampaignMap;
using Tolvek.Vantholm.Meta.CampaignMap.View;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>Draws the borders: dashes between enemy zones, a band round the player's land, and teeth where it can advance.</summary>
internal static class ZoneBorders
{
    // Across a line, v is 1 on its left. Each edge is a pixel wide.
    private const string Common = """
        float within(float distance, float pixel) { return clamp(0.5 - distance / pixel, 0.0, 1.0); }

        """;

    /// <summary>
    /// The distance is measured from a segment 0.36 of a tile long, which rounds the ends of the
    /// dash. Light colour fills it up to 0.26, and a dark, half-clear outline goes on to 0.43.
    /// </summary>
    private static readonly Shader Dashes = new(nameof(Dashes), Common + """
        vec4 surface() {
            float reach = length(vec2(max(abs(fract(vUv.x) - 0.5) - 0.18, 0.0) * 2.4, vUv.y - 0.5));
            float core = within(reach - 0.26, 0.13);
            return vec4(mix(vec3(0.12, 0.16, 0.22), vColor.rgb, core), max(core, 0.55 * within(reach - 0.43, 0.13)));
        }
        """);

    /// <summary>
    /// With v at 0 along the border, the white rim comes first, then solid colour up to 0.42, then
    /// a fade to nothing at v of 1, inside the zone.
    /// </summary>
    private static readonly Shader Band = new(nameof(Band), Common + """
        vec4 surface() {
            float core = within(vUv.y - 0.42, 0.05), rim = within(vUv.y - 0.13, 0.05);
            return vec4(mix(vColor.rgb, vec3(1.0), rim), smoothstep(0.0, 0.04, vUv.y) * max(core, 0.75 * (1.0 - vUv.y)));
        }
        """);

    /// <summary>
    /// Each tooth peaks in the middle of its tile, at a height between 0.68 and 0.96. The lag of
    /// 0.9 from tooth to tooth makes the motion run along the line, and the outer 0.24 is white.
    /// </summary>
    private static readonly Shader Teeth = new(nameof(Teeth), Common + """
        vec4 surface() {
            float height = 0.82 + 0.14 * sin(uTime * 3.0 - floor(vUv.x) * 0.9);
            float outside = vUv.y - height + abs(fract(vUv.x) - 0.5) * 2.6;
            return vec4(mix(vec3(1.0), vColor.rgb, within(outside + 0.24, 0.1)), within(outside, 0.1));
        }
        """);

    public static List<ZoneBorderView> Build(IEnumerable<Border> borders, SceneObject parent)
    {
        // Offset by 0.4 and 0.9 wide, a band reaches from 0.05 across the border to 0.85 inside
        // its own side. The orders put teeth over bands and bands over dashes.
        var setting = new CampaignBorderCreationSetting
        {
            BordersParent = parent.Transform,
            LinesOffset = 0.4f,
            BorderMaterial = MaterialOf(Dashes, Palette.OffWhite, order: 0),
            BorderScaleX = 1.3f,
            BorderWidth = 0.32f,
            DomainMaterial = MaterialOf(Band, Palette.Steel, order: 1),
            DomainWidth = 0.9f,
            AttackMaterial = MaterialOf(Teeth, Palette.Steel, order: 2),
            AttackScaleX = 0.72f,
            AttackWidth = 0.95f,
        };
        return [.. borders.Select(border => Build(border, setting))];
    }

    private static Material MaterialOf(Shader shader, Color color, int order) =>
        new(shader, Blend.Alpha) { Color = color, Order = MapOrder.Border + order, TestsDepth = false };

    private static ZoneBorderView Build(Border border, CampaignBorderCreationSetting setting)
    {
        var root = setting.BordersParent.Owner.AddChild($"{border.ZoneId1} - {border.ZoneId2}");
        // The first side is the left of the line as given, so the direction of border.Line decides
        // which zone gets Domain1Line and Attack1Line.
        Vector2[] forth = [.. border.Line], back = [.. border.Line.Reverse()];
        return root.Add(new ZoneBorderView(border.ZoneId1, border.ZoneId2)
        {
            BorderLine = Line(forth, 0, setting.BorderMaterial, setting.BorderWidth, setting.BorderScaleX),
            Domain1Line = Domain(forth),
            Domain2Line = Domain(back),
            Attack1Line = Attack(forth),
            Attack2Line = Attack(back),
        });

        LineRenderer Domain(Vector2[] line) =>
            Line(line, setting.LinesOffset, setting.DomainMaterial, setting.DomainWidth, setting.DomainScaleX);

        LineRenderer Attack(Vector2[] line) =>
            Line(line, setting.LinesOffset, setting.AttackMaterial, setting.AttackWidth, setting.AttackScaleX);

        LineRenderer Line(Vector2[] line, float toTheLeft, Material material, float width, float scale)
        {
            List<Vector3> points = [.. line.Select((point, i) =>
            {
                // The direction at a point runs from its previous to its next neighbour, which
                // halves the turn at a corner; end points use their only neighbour. For (0,0),
                // (1,0), (1,1) the middle point shifts by 0.4 to about (0.72, 0.28).
                var along = (line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]).Normalized;
                return (point + along.Rotated(90) * toTheLeft).OnGround(MapHeight.Signs);
            })];

            // A whole number of tiles, so that no dash or tooth is cut off at the end.
            var length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
            // Rounding up keeps tiles at or below 1 / scale. A length of 10.2 at scale 1.3 needs
            // 13.26 tiles, so 14 are laid, each about 0.729 long.
            var tile = length / MathF.Ceiling(length * scale);
            return root.Add(
                new LineRenderer { Points = points, Material = material, Width = width, TileLength = tile, Enabled = false });
        }
    }
}
