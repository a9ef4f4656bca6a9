/*
 * Draws a map's ground and its moving water from signed distances, negative inside a shape, which
 * GroundPainter packs into textures. Both shaders begin with the same helpers and look up the
 * lake's depth at the same shifted place, so the surf follows the shore that the ground has drawn.
 * The ground blends its layers from land to lake in one pass and returns an opaque colour. The
 * water is a translucent layer above it that holds foam, surf, glints and a faint tint, and it
 * fades out at the banks and where lanes cross, so that it doesn't run over bridges.
 */
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>
/// Common must stay above the two shaders: static initialisers run in textual order, and it would
/// still be null when they join it to their source. In the interpolated texts, doubled braces hold
/// C# values and single ones are GLSL. A texel from 0 to 1 becomes a distance from minus to plus
/// Reach, so 0.5 lies on the edge. There within gives 0.5, and it reaches 1 and 0 at 0.625 of a
/// pixel to either side. Callers scale noise before passing it, as in (0.2 - patches) * 9.0,
/// because within expects a distance in world units.
/// </summary>
internal static class GroundShaders
{
    // The camera's angle is fixed, so what lies lower than the ground is drawn by looking a little further up the map.
    private static readonly string Common = $$"""
        uniform sampler2D _Base;
        const vec2 waterDrop = vec2(0.0, 0.85);

        vec4 distances(sampler2D fields, vec2 place) {
            vec2 uv = place / vec2({{DistanceField.Area.Width}}, {{DistanceField.Area.Height}}) + 0.5;
            return (texture(fields, uv) * 2.0 - 1.0) * {{DistanceField.Reach}};
        }

        // 1 inside an edge and 0 outside it, with one pixel between.
        float within(float distance) { return clamp(0.5 - distance / fwidth(vWorld.x) * 0.8, 0.0, 1.0); }

        float wander(vec2 place) { return valueNoise(place) * 2.0 - 1.0; }

        """;

    /// <summary>
    /// The channels must match the order in which GroundPainter packs them: earth, water, forest
    /// and lanes in _Base; rock, plots and yard in _Detail. Each layer in surface() covers those
    /// before it, so the lake, mixed last, also hides a road that crosses it. A speck's centre
    /// keeps a quarter of a cell from the cell's sides, and a larger radius could be cut off there:
    /// cells of 2.3 allow 0.575, and the radius used is 0.42. With a share of 0.22, a luck of 0.11
    /// draws an oval at 0.8 of its radius.
    /// </summary>
    public static Shader Ground { get; } = new(nameof(Ground), Common + $$"""
        uniform sampler2D _Detail;
        uniform vec2 _Shift;
        uniform vec3 _Headquarters, _Land, _Light, _Dark, _Floor, _Scree, _Road, _Paving, _Shore, _Shallows, _Deep;
        uniform float _Ripples;

        // Small ovals, one in a share of the cells of a grid.
        float specks(vec2 place, float cell, float share, vec2 radius) {
            vec2 id = floor(place / cell);
            float luck = latticeValue(id + 3.0);
            vec2 centre = (id + 0.25 + 0.5 * vec2(latticeValue(id + 17.0), latticeValue(id + 41.0))) * cell;
            return step(luck, share) * within((length((place - centre) / radius) - 0.6 - 0.4 * luck / share) * radius.y);
        }

        // One value for each triangle of a bent lattice, so that level ground looks as cut as what stands on it.
        float facet(vec2 place) {
            vec2 bent = place + 0.5 * abs(fract(place.yx * 0.37) - 0.5) + 0.6 * abs(fract(place * 0.29) - 0.5)
                + vec2(0.5 * place.y, 0.0);
            return latticeValue(floor(bent) + 31.0 * step(fract(bent.x), fract(bent.y)));
        }

        vec3 land(vec2 place, float ragged) {
            vec2 shifted = place + _Shift, turned = mat2(0.8, 0.6, -0.6, 0.8) * shifted;
            float patches = wander(turned / 17.0) + 0.45 * wander(shifted / 6.5) + 0.07 * ragged;
            vec3 color = mix(_Land, patches > 0.0 ? _Light : _Dark, 0.3 * min(abs(patches), 1.0));
            color = mix(color, _Light, 0.42 * within((0.2 - patches) * 9.0) + 0.36 * within((0.68 - patches) * 9.0));
            color = mix(color, _Dark, 0.55 * within((patches + 0.45) * 9.0));
            color *= 0.985 + 0.03 * facet(turned / 5.5);

            float ridge = fract((turned.y + 3.2 * wander(shifted / 9.0)) / 2.6);
            float wind = _Ripples * smoothstep(0.45, 0.8, valueNoise(turned / 13.0 + 9.0));
            color = mix(color, _Dark * 0.96, 0.7 * wind * smoothstep(0.0, 0.08, ridge) * smoothstep(0.55, 0.08, ridge));

            color = mix(color, _Dark * 0.96, 0.5 * specks(shifted, 2.3, 0.22, vec2(0.42, 0.2)));
            return mix(color, _Light * 1.04, 0.6 * specks(shifted + 50.0, 2.9, 0.22, vec2(0.45, 0.22)));
        }

        vec3 road(vec2 place, float edge, float lane, float yard) {
            float fromMiddle = lane + {{Road.HalfWidth}};
            vec3 color = _Road * (1.0 + 0.035 * wander(place / 4.0)) + 0.05 * smoothstep(-0.4, -2.6, edge);

            float sway = 0.16 * wander(place / 3.5), wear = smoothstep(0.15, 0.6, valueNoise(place / 5.0 + 7.0));
            float rut = abs(fromMiddle - 1.7 + sway) - 0.16 - 0.2 * wear;
            float open = smoothstep(-3.0, 3.0, yard);
            color *= 1.0 + open * (0.035 * within(rut - 0.22) - (0.08 + 0.04 * wear) * within(rut));
            color *= 1.0 - 0.06 * open * (1.0 - wear) * within(abs(fromMiddle - 3.0 - sway) - 0.1);

            color = mix(color, _Road * 0.8, 0.7 * specks(place, 1.7, 0.14, vec2(0.24, 0.17)));
            return mix(color, _Paving, 0.7 * specks(place + 30.0, 1.9, 0.12, vec2(0.24, 0.17)));
        }

        // Slabs around the headquarters, thinning out towards the road.
        vec3 paved(vec3 color, vec2 place) {
            float c = cos(_Headquarters.z), s = sin(_Headquarters.z);
            vec2 local = mat2(c, s, -s, c) * (place - _Headquarters.xy) / 2.0;
            vec2 slab = floor(local) + 0.5, inSlab = abs(local - slab) * 2.0;
            float luck = latticeValue(slab + 60.0);
            float reach = length(max(abs(slab * 2.0 - vec2(0.0, 1.0)) - vec2(2.0, 3.0), 0.0)) + step(4.0, slab.y) * (luck * 3.5 - 1.0);
            float rim = length(max(inSlab - 0.7, 0.0)) - 0.23;
            color *= 1.0 - 0.1 * step(reach, 5.5);
            return mix(color, _Paving * (0.93 + 0.1 * luck), step(reach, 5.5) * within(rim));
        }

        vec3 lake(vec2 place, float ragged) {
            vec4 below = distances(_Base, place + waterDrop);
            float depth = -below.g + 0.7 * wander(place / 4.0);
            vec3 color = mix(
                _Shallows, _Deep, 0.3 * smoothstep(0.0, 3.0, depth) + 0.35 * within(1.7 - depth) + 0.35 * within(3.3 - depth));
            color *= mix(vec3(1.0), vec3(0.8, 0.88, 0.95), 0.5 * within(5.4 - depth) + 0.5 * smoothstep(3.0, 8.0, depth));

            // The shade of the bank and of bridges.
            vec4 sunward = distances(_Base, place + waterDrop - vec2(0.9, 0.5));
            color *= 1.0 - 0.16 * max(within(-sunward.g), within(min(sunward.a, distances(_Base, place + 2.0 * waterDrop).a) - 0.6));

            vec3 bank = _Road * (0.72 + 0.1 * within(0.4 + 0.1 * ragged - below.g));
            return mix(bank, color, within(below.g));
        }

        vec4 surface() {
            vec2 place = vWorld.xz;
            vec4 base = distances(_Base, place), detail = distances(_Detail, place);
            float ragged = wander(place * 0.9) + 0.4 * wander(place * 2.1);
            float earth = base.r + 0.16 * ragged, water = base.g, forest = base.b, rock = detail.r, plot = detail.g;

            vec3 color = land(place, ragged);
            color = mix(color, _Floor,
                0.36 * smoothstep(7.5, -1.0, forest) + 0.26 * within(forest + 0.3 * ragged) + 0.38 * smoothstep(0.0, -4.0, forest));
            color = mix(color, _Dark, 0.4 * smoothstep(4.0, 0.0, min(rock, plot)));
            color = mix(
                color, mix(_Road, _Light, 0.3), 0.4 * within(plot - 0.5 + 0.5 * ragged) + 0.45 * within(plot + 0.5 + 0.5 * ragged));
            color = mix(color, _Scree * (1.0 - 0.3 * smoothstep(0.0, -3.0, rock)), 0.85 * within(rock + 0.35 * ragged));

            float beach = water - 1.15 - 0.75 * wander(place / 5.0) + 0.15 * ragged;
            color = mix(color, _Light, 0.45 * smoothstep(2.5, 0.0, beach));
            color = mix(color, _Shore * (0.93 + 0.07 * within(0.35 - water)), within(beach));

            float shoulder = 0.45 * smoothstep(2.8, 0.0, earth) + 0.3 * within(earth - 0.75 - 0.6 * wander(place / 2.6));
            color = mix(color, mix(_Light, _Road, 0.3), shoulder);

            vec3 trodden = paved(road(place, earth, base.a, detail.b), place);
            trodden *= 1.0 - 0.13 * within(-distances(_Base, place + vec2(-0.1, 0.35)).r - 0.16 * ragged);
            color = mix(color, trodden, within(earth));

            return vec4(mix(color, lake(place, ragged), within(water)), 1.0);
        }
        """)
    {
        // Set for the ground alone; the water shader leaves the default. The shade that surface()
        // paints itself, along the road's edge, under the banks and beside bridges, is already
        // part of the colour it returns. It comes from distances looked up at fixed offsets, so it
        // doesn't follow a change of the light's direction.
        IsLit = true,
    };

    /// <summary>Surf that runs in to the shore, and glints that drift across the open water.</summary>
    public static Shader Water { get; } = new(nameof(Water), Common + """
        uniform vec3 _Deep;

        vec4 surface() {
            vec2 place = vWorld.xz;
            float depth = -distances(_Base, place + waterDrop).g;
            float swell = valueNoise(place / 3.0 + uTime * vec2(0.12, 0.07));

            float foam = within(depth - 0.22 - 0.2 * sin(uTime * 1.3 + swell * 7.0) * swell - 0.15 * swell);
            float run = fract(uTime * 0.13 + swell * 0.45);
            float surf = within(abs(depth - 2.3 + 2.0 * run) - 0.09) * sin(run * 3.14) * smoothstep(0.3, 0.6, swell);

            float crest = valueNoise(place * vec2(0.42, 1.7) + vec2(uTime * 0.22, swell * 1.6));
            float glint = within((0.86 - crest * (0.75 + 0.4 * swell)) * 1.2) * smoothstep(1.5, 3.0, depth);

            float white = max(0.8 * foam, max(0.6 * surf, 0.5 * glint));
            vec4 above = distances(_Base, place);
            float cover = within(above.g) * within(-depth) * within(0.55 - above.a);
            return vec4(mix(_Deep, vec3(1.0), min(white * 2.0, 1.0)), cover * max(white, 0.08 + 0.12 * swell));
        }
        """);
}
