/*
 * Evens out a path by averaging neighbouring stations rail by rail; each pass reads the list left
 * by the one before and builds a new one, so the caller's stations stay untouched.
 */
namespace Tolvek.Vantholm.Level.Path;

public static class PathSmoother
{
    public static IReadOnlyList<PathPointData> Smooth(IReadOnlyList<PathPointData> path, int smoothingIterations)
    {
        // With zero iterations the given list itself comes back.
        for (var i = 0; i < smoothingIterations; i++)
            path = GetSmoothPath(path);

        return path;
    }

    /// <summary>Moves every inner station to the mean of itself and its two neighbours. The ends stay.</summary>
    public static IReadOnlyList<PathPointData> GetSmoothPath(IReadOnlyList<PathPointData> originPath)
    {
        List<PathPointData> smooth = [originPath[0]];
        for (var i = 1; i < originPath.Count - 1; i++)
        {
            // Read from originPath and not from smooth, so that a neighbour already moved does not
            // count: 0, 3, 9 puts the middle at 4.
            var (before, here, after) = (originPath[i - 1].Positions, originPath[i].Positions, originPath[i + 1].Positions);
            // The first station sets the rail count, so the others need at least as many
            // positions.
            var positions = new Vector3[originPath[0].Positions.Count];
            for (var rail = 0; rail < positions.Length; rail++)
                positions[rail] = (before[rail] + here[rail] + after[rail]) / 3;

            smooth.Add(originPath[i] with { Positions = positions });
        }

        smooth.Add(originPath[^1]);
        return smooth;
    }
}
