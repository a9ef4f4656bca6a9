/*
 * Paints an island onto a Pen's canvas: beaches, cliffs and faceted land for each coast, then
 * rivers, lakes, roads and bridges. Later layers cover earlier ones, so the calls in Draw have to
 * stay in this order. Shapes come from the island's layout and irregularities from noise with the
 * island's seed, so drawing a place twice gives the same result. Lit triangles are gathered in
 * Facets and clipped to smooth outlines; the rest are strokes and fills of the pen.
 */
using SkiaSharp;
using Tolvek.Vantholm.Content.Maps;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>The land of the map's picture: a slab with cliffs and beaches, cut in facets, and its waters and roads.</summary>
internal sealed class IslandGround(IslandLayout island)
{
    /// <summary>From the edge of the land to the foot of its cliffs.</summary>
    public static readonly Vector2 Drop = new(0, -0.55f);

    private const float FacetSize = 0.85f;

    private static readonly Color Beach = Color.Mix(Palette.Sand, Palette.Desert, 0.4f).Lighter(0.15f);
    private static readonly Color Ice = Palette.Water.Lighter(0.7f);
    private static readonly Color Bank = Palette.Road.Darker(0.15f);
    private static readonly Color Stream = Color.Mix(Palette.Water, Sea.Shallows, 0.45f);

    private readonly Noise _noise = new(island.Definition.Seed);

    public void Draw(Pen pen)
    {
        // The margin keeps coasts that lie just outside the picture but whose beach or cliffs
        // reach into it.
        var coasts = island.Coasts.Where(coast => pen.Area.Overlaps(coast.Bounds.Grown(2))).ToList();
        foreach (var coast in coasts)
        {
            DrawBeach(pen, coast);
            DrawCliffs(pen, coast);
            // The lattice overshoots the coast, and this clip trims it. It also hides the outer
            // half of the pale edge line, so 0.11 of its 0.22 shows.
            pen.Within(coast.Points, () =>
            {
                FacetsOver(coast.Bounds.Intersect(pen.Area)).Draw(pen.Canvas, SKBlendMode.SrcOver);
                pen.Line(Palette.OffWhite.WithAlpha(0.28f), coast.Points, 0.22f, isClosed: true);
            });
        }

        DrawWaters(pen);
        DrawRoads(pen);
    }

    private void DrawBeach(Pen pen, Contour coast)
    {
        var sides = coast.Sides.Where(side => pen.Area.Grown(2).Contains(side.From)).ToList();
        // All foam goes down before any sand; otherwise the foam of one side would cover the sand
        // of the side before. Being 0.22 wider, it shows as a rim of 0.11.
        foreach (var isFoam in new[] { true, false })
        {
            foreach (var (from, to) in sides)
            {
                var width = 0.5f + MathF.Max(0, 0.15f + 1.3f * _noise.At(from / 3.4f + new Vector2(9))) + (isFoam ? 0.22f : 0);
                var color = isFoam ? Color.White : island.LandscapeAt(from) == LandscapeKind.Snow ? Ice : Beach;
                pen.Line(color, [from + Drop * 0.7f, to + Drop * 0.7f], width);
            }
        }
    }

    private void DrawCliffs(Pen pen, Contour coast)
    {
        var faces = new Facets();
        // From north to south, since later triangles cover earlier ones and a southern cliff
        // stands in front.
        foreach (var (from, to) in coast.Sides.OrderByDescending(side => side.From.Y))
        {
            // Cliffs hang to the south, so only sides that do not run west get one. This relies on
            // coasts whose points go round with the land to the north of such sides.
            if (to.X < from.X || !pen.Area.Grown(1).Contains(from))
                continue;

            var rock = island.LandscapeAt(from + new Vector2(0, 0.2f)) switch
            {
                LandscapeKind.Meadow => Palette.Road.Darker(0.06f),
                LandscapeKind.Desert => Palette.Clay,
                _ => Color.Mix(Palette.Stone, Palette.Steel, 0.35f),
            };
            var color = Facets.Lit(rock, (to - from).Normalized.Rotated(-90).OnGround(0.15f).Normalized);
            faces.Add(color, from, to, from + Drop);
            faces.Add(color.Darker(0.07f), to, to + Drop, from + Drop);
        }

        pen.Line(Bank.WithAlpha(0.5f), coast.Points, 0.12f, isClosed: true);

        // Triangles come out jagged, and an outline round them does not.
        pen.Within(coast.Points.Select(point => point + Drop).Concat([coast.Points[0] + Drop, .. coast.Points, coast.Points[0]]), () =>
            faces.Draw(pen.Canvas, SKBlendMode.SrcOver));
    }

    // The lattice is the same wherever it is cut out, so the two halves of the picture meet without a seam.
    private Facets FacetsOver(Rect area)
    {
        var facets = new Facets();
        var (min, max) = (area.Min / FacetSize, area.Max / FacetSize);
        // The cast rounds toward zero, odd rows are shifted by half a cell and corners are
        // jittered, so spare columns keep the area covered. An area from 11.8 to 22 cells gets
        // columns 8 to 24.
        var (firstColumn, columns) = ((int)min.X - 3, (int)(max.X - min.X) + 7);
        Corner[]? below = null;
        for (var row = (int)min.Y - 2; row < max.Y + 2; row++)
        {
            Corner[] above = [.. Enumerable.Range(firstColumn, columns).Select(column => CornerAt(column, row))];
            for (var i = 1; below is not null && i < columns; i++)
            {
                // Odd rows sit half a cell further east, so odd[i - 1] lies between even[i - 1]
                // and even[i]. Comparing with 0 also works for negative odd rows, where the
                // remainder is -1.
                var (even, odd) = row % 2 == 0 ? (above, below) : (below, above);
                Add(even[i - 1], even[i], odd[i - 1]);
                Add(odd[i - 1], odd[i], even[i]);
            }

            below = above;
        }

        return facets;

        void Add(Corner a, Corner b, Corner c)
        {
            // The triangles do not all wind the same way, so the sign turns each normal upward
            // before it is lit.
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized;
            var color = Color.Mix(Color.Mix(a.Color, b.Color, 0.5f), c.Color, 1 / 3f);
            facets.Add(Facets.Lit(color, normal * MathF.Sign(normal.Y)), a.Position.XZ, b.Position.XZ, c.Position.XZ);
        }
    }

    /// <summary>
    /// Depends on nothing but column, row and island, or neighbouring pictures would disagree about
    /// a corner. The height is not drawn; it only tilts the facets so that they catch the light
    /// differently.
    /// </summary>
    private Corner CornerAt(int column, int row)
    {
        var jitter = new Vector2(_noise.At(new Vector2(column, row)), _noise.At(new Vector2(row + 99, column)));
        var place = (new Vector2(column + (row % 2 == 0 ? 0 : 0.5f), row) + jitter * 0.28f) * FacetSize;

        // Landscapes reach a little into each other.
        var colors = GroundColors.Of(island.LandscapeAt(place + jitter * 0.7f));
        var patch = _noise.At(place / 3.2f);
        // A patch of 0.25 mixes in 45% of the light colour and one of -0.25 as much of the dark,
        // so the two meet at 0 without a step.
        var color = Color.Mix(colors.Land, patch > 0 ? colors.Light : colors.Dark, MathF.Abs(patch) * 1.8f);
        var wooded = Scalar.SmoothStep(0.9f, -0.6f, IslandLayout.Beyond(island.Definition.Woods, place));
        color = Color.Mix(color, colors.Floor, 0.7f * wooded);
        return new Corner(place.OnGround(0.3f * _noise.At(place / 2.3f + new Vector2(20)) + 0.05f * jitter.X), color);
    }

    private void DrawWaters(Pen pen)
    {
        // Only on what is there, so that a river ends at the sea.
        pen.Paint.BlendMode = SKBlendMode.SrcATop;
        // Each colour covers all waters before the next begins, so that no bank crosses the water
        // where a river meets a lake.
        foreach (var (color, growth) in new[] { (Bank, 0.06f), (Palette.Water.Lighter(0.55f), 0), (Stream, -0.14f) })
        {
            // The far bank shows, as the cliffs do.
            var shift = Vector2.UnitY * MathF.Max(growth, 0);
            foreach (var river in island.Rivers)
            {
                // Rivers widen toward their last point: with four points the sections are about
                // 0.41, 0.53 and 0.64 wide before growth.
                for (var i = 1; i < river.Length; i++)
                    pen.Line(color, [river[i - 1] + shift, river[i] + shift], growth + 0.3f + 0.45f * i / river.Length);
            }

            foreach (var lake in island.Lakes)
            {
                var (centre, size) = (lake.Bounds.Center, 1 + growth * 1.2f);
                pen.Fill(color, lake.Points.Select(point => centre + (point - centre) * size + shift));
            }
        }

        // The pen's paint is shared, and the roads that follow need the usual blending.
        pen.Paint.BlendMode = SKBlendMode.SrcOver;
    }

    private void DrawRoads(Pen pen)
    {
        foreach (var (color, width) in new[] { (Palette.Road, 0.44f), (Color.Mix(Palette.Sand, Palette.Desert, 0.35f), 0.28f) })
        {
            foreach (var road in island.Roads)
                pen.Line(color, road, width);
        }

        foreach (var (road, river) in island.Roads.SelectMany(_ => island.Rivers, (road, river) => (road, river)))
        {
            // A bridge needs two road points within 0.6 of the river. The first and last of them
            // set its middle and direction, but not its length, which is fixed.
            var span = road.Where(point => Contour.IsNear(river, point, 0.6f)).ToList();
            if (span.Count > 1)
                DrawBridge(pen, span[0], span[^1]);
        }
    }

    private static void DrawBridge(Pen pen, Vector2 from, Vector2 to)
    {
        var (middle, along) = ((from + to) / 2, (to - from).Normalized);
        var across = along.Rotated(90) * 0.3f;
        for (var plank = -3; plank <= 3; plank++)
        {
            var place = middle + along * plank * 0.16f;
            pen.Line(Palette.Wood.Lighter(plank % 2 == 0 ? 0.3f : 0.15f), [place - across, place + across], 0.17f);
        }

        foreach (var rail in new[] { middle - across, middle + across })
            pen.Line(Palette.Wood.Darker(0.2f), [rail - along * 0.58f, rail + along * 0.58f], 0.11f);
    }

    private readonly record struct Corner(Vector3 Position, Color Color);
}
