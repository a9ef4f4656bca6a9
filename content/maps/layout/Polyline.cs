namespace Tolvek.Vantholm.Content.Maps;

internal static class Polyline
{
    /// <summary>Cuts every corner, again and again, until the line is a curve. Its ends stay.</summary>
    public static List<Vector3> Rounded(IEnumerable<Vector3> corners, int passes)
    {
        var line = corners.ToList();
        for (var pass = 0; pass < passes && line.Count > 2; pass++)
        {
            var cuts = line.Zip(line.Skip(1))
                .SelectMany(side => new[] { 0.25f, 0.75f }.Select(at => Vector3.Lerp(side.First, side.Second, at)));
            line = [line[0], .. cuts.Skip(1).SkipLast(1), line[^1]];
        }

        return line;
    }

    /// <summary>Points at equal steps of about this length, from one end to the other.</summary>
    public static List<Vector3> Resampled(List<Vector3> line, float spacing)
    {
        var length = line.Zip(line.Skip(1), Vector3.Distance).Sum();
        var steps = Math.Max(1, (int)MathF.Round(length / spacing));
        List<Vector3> points = [line[0]];
        var walked = 0f;
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var side = Vector3.Distance(from, to);
            while (points.Count < steps && points.Count * length / steps is var next && next < walked + side)
                points.Add(Vector3.Lerp(from, to, (next - walked) / side));

            walked += side;
        }

        return [.. points, line[^1]];
    }
}
