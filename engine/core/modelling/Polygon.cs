/*
 * Turns flat outlines into what a prism needs: Clockwise fixes the winding, Inset gives the loop
 * for a bevel, and ConvexPieces cuts up the caps. The other two rely on that winding, so Clockwise
 * must come first. Inset keeps the number and order of corners, so piece indices found on the
 * outline fit its inset loops too.
 */
namespace Quarn.Engine.Modelling;

/// <summary>Closed outlines that do not cross themselves. They may be concave.</summary>
public static class Polygon
{
    public static Vector2[] Clockwise(IEnumerable<Vector2> outline)
    {
        var corners = outline.ToArray();
        // The sum is twice the signed area: (0,0), (1,0), (0,1) gives 1, anticlockwise with Y up,
        // and is reversed.
        if (corners.Select((corner, i) => Cross(corner, corners[(i + 1) % corners.Length])).Sum() > 0)
            Array.Reverse(corners);

        return corners;
    }

    /// <summary>Moves every edge of a clockwise outline inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance) => [.. outline.Select((corner, i) =>
    {
        var before = (corner - outline[(i + outline.Length - 1) % outline.Length]).Normalized;
        var after = (outline[(i + 1) % outline.Length] - corner).Normalized;
        // At a right angle the dot product is 0 and the corner shifts by √2 × distance, so both
        // edges move by exactly distance. The floor of 0.3 keeps sharp spikes from shooting far
        // off.
        return corner + (before + after).Rotated(-90) * (distance / MathF.Max(0.3f, 1 + Vector2.Dot(before, after)));
    })];

    /// <summary>Cuts a clockwise outline into convex, clockwise pieces, given as indices of its corners.</summary>
    public static IEnumerable<int[]> ConvexPieces(Vector2[] outline)
    {
        var rest = Enumerable.Range(0, outline.Length).ToList();
        // Clips ears only while some corner turns left; a convex outline comes back whole.
        while (Enumerable.Range(0, rest.Count).Any(place => Turn(CornerAt(place)) > 1e-6f))
        {
            var ear = Enumerable.Range(0, rest.Count).Select(CornerAt).FirstOrDefault(IsEar)
                ?? throw new ArgumentException("The outline crosses itself.", nameof(outline));
            yield return ear;
            rest.Remove(ear[1]);
        }

        yield return [.. rest];

        int[] CornerAt(int place) => [rest[(place + rest.Count - 1) % rest.Count], rest[place], rest[(place + 1) % rest.Count]];

        float Turn(int[] corner) => Side(corner[0], corner[1], corner[2]);

        float Side(int from, int to, int point) => Cross(outline[to] - outline[from], outline[point] - outline[from]);

        // A remaining corner on the triangle's edge also rules it out.
        bool IsEar(int[] corner) => Turn(corner) < 0 && !rest.Except(corner).Any(other =>
            Side(corner[0], corner[1], other) <= 0 && Side(corner[1], corner[2], other) <= 0 && Side(corner[2], corner[0], other) <= 0);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
