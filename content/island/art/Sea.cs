/*
 * Supplies the material that shows an island's picture with animated water around it, and the
 * compass painted on that picture. Around joins the shader with a wave texture shared by all
 * islands and a nearness map made for the given one. The shader reads its distance from the coast
 * out of that map's alpha, so the blur in Nearness and the thresholds in the shader have to be
 * tuned together.
 */
using Quarn.Engine.Modelling;
using Quarn.Engine.Rendering;
using SkiaSharp;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>
/// The moving sea. It is drawn in one pass with the picture of the land, through whose gaps it shows: in software, a second
/// pass over the whole screen would cost more than all the rest.
/// </summary>
internal static class Sea
{
    /// <summary>
    /// Map units covered by one repeat of the wave texture, so 576 / 16 = 36 pixels per unit. The
    /// shader text appends ".0" to it, so it must stay a whole number.
    /// </summary>
    private const int WaveTile = 16;

    /// <summary>
    /// Nearness is looked up with + 0.5, which needs an area centred on the world's origin. Surf
    /// moves from 0.17 up to 0.44, toward the coast, and its fade is 0 at both ends, so the jump
    /// back is not seen. Crests vanish once nearness reaches 1/7. The last line adds the land's
    /// colour unscaled, as it is already multiplied by its alpha.
    /// </summary>
    private static readonly Shader UnderLand = new(nameof(Sea), $$"""
        uniform sampler2D _Nearness, _Waves;
        uniform vec3 _Deep, _Open, _Shallows;

        float beyond(float edge, float value) { return clamp((value - edge) * 90.0, 0.0, 1.0); }

        vec4 surface() {
            vec4 land = texture(uTexture, vUv);
            float near = texture(_Nearness, vWorld.xz / vec2({{IslandLayout.Area.Width}}, {{IslandLayout.Area.Height}}) + 0.5).a;
            vec4 wave = texture(_Waves, (vWorld.xz + vec2(uTime * 0.12, 0.0)) / {{WaveTile}}.0);

            vec2 swell = abs(fract(vWorld.xz * 0.17 + uTime * vec2(0.05, 0.035)) - 0.5);
            float tide = near + 0.05 * (swell.x + swell.y - 0.5);
            vec3 color = mix(_Deep, _Open, 0.6 * min(near * 14.0, 1.0) + 0.4 * beyond(0.075, tide));
            color = mix(color, _Shallows, 0.4 * beyond(0.17, tide) + 0.6 * beyond(0.3, tide));

            float run = fract(uTime * 0.16 + swell.y * 0.5), fade = 4.0 * run * (1.0 - run);
            float surf = beyond(abs(tide - 0.17 - 0.27 * run), 0.013) * fade * min(swell.x * 4.0, 1.0);
            float crest = wave.a * max(abs(fract(uTime * 0.14 + wave.r / max(wave.a, 0.01)) * 4.0 - 2.0) - 0.8, 0.0)
                * max(1.0 - near * 7.0, 0.0);
            color = mix(color, vec3(1.0), 0.6 * surf + 0.4 * crest);
            return vec4(land.rgb + color * (1.0 - land.a), 1.0);
        }
        """);

    // Red is each crest's moment in the swell.
    private static readonly Texture Waves = Texture.Draw(576, 576, canvas =>
    {
        const int rows = 6;
        var random = new RandomSource(1);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3.5f, StrokeCap = SKStrokeCap.Round };
        using var crest = SKPath.ParseSvgPathData("M0 0 q9 7 17 -3 q8 10 17 3");
        for (var cell = 0; cell < rows * rows; cell++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // One crest per cell of 96 pixels. It is 34 wide and starts at 58 at most, so even
            // with its round cap it stays inside the cell, and the texture repeats without cut
            // strokes.
            canvas.Translate(new SKPoint(cell % rows * 96 + random.Range(4, 58), cell / rows * 96 + random.Range(10, 86)));
            paint.Color = new Color(random.NextFloat(), 0, 0).ForCanvas;
            canvas.DrawPath(crest, paint);
        }
    }, TextureFilter.Linear, repeats: true);

    public static Color Shallows => (Palette.Water * new Color(1, 1.22f, 1.06f)).Lighter(0.3f);

    public static Material Around(IslandLayout island) => new(UnderLand)
    {
        ["_Nearness"] = Nearness(island),
        ["_Waves"] = Waves,
        ["_Deep"] = Color.Mix(Palette.Water, Palette.Steel, 0.7f),
        ["_Open"] = Palette.Water,
        ["_Shallows"] = Shallows,
    };

    public static void DrawCompass(Pen pen, Vector2 centre)
    {
        var chalk = Palette.OffWhite.WithAlpha(0.4f);
        var circle = Enumerable.Range(0, 48).Select(step => Vector2.UnitY.Rotated(step * 7.5f));
        foreach (var (radius, width) in new[] { (1.7f, 0.09f), (1.45f, 0.04f) })
            pen.Line(chalk, circle.Select(way => centre + way * radius), width, isClosed: true);

        // Diagonal points come first, so that the longer main ones cover their inner ends, and
        // north comes last to lie on top.
        foreach (var heading in (int[])[45, 135, 225, 315, 90, 180, 270, 0])
        {
            var way = Vector2.UnitY.Rotated(heading);
            var tip = centre + way * (heading % 90 == 0 ? 2.5f : 1.4f);
            var color = heading == 0 ? Palette.Signal : Palette.Water.Lighter(0.75f);
            pen.Fill(color, [centre, tip, centre + way.Rotated(45) * 0.5f]);
            pen.Fill(color.Deeper(0.6f), [centre, tip, centre + way.Rotated(-45) * 0.5f]);
        }
    }

    /// <summary>The land, blurred: about a half at the coast, and falling away to nothing in the open sea.</summary>
    private static Texture Nearness(IslandLayout island) => Pen.Picture(IslandLayout.Area, pixelsPerUnit: 8, pen =>
    {
        // A wide faint blur under a narrow strong one gives a long slope that steepens at the
        // shore. Well inside the land they add up to 1 - 0.7 * 0.2 = 0.86.
        foreach (var (reach, alpha) in new[] { (2.6f, 0.3f), (0.9f, 0.8f) })
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach);
            pen.Paint.MaskFilter = blur;
            // The negative inset widens the land by 0.5, and the drop moves it to the foot of the
            // cliffs, where the water begins.
            foreach (var shore in island.Coasts.Select(coast => Polygon.Inset(Polygon.Clockwise(coast.Points), -0.5f)))
                pen.Fill(Color.White.WithAlpha(alpha), shore.Select(point => point + IslandGround.Drop));
        }
    });
}
