/*
 * Extends a path provider with the number of rails on a path and a rail index drawn from that
 * number.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Utility;

internal static class Rails
{
    extension(IPathProvider paths)
    {
        public int RailCount(PathId path) => paths.GetPath(path).Paths.Count;

        public int RandomRail(PathId path) => EngineHost.Current.Random.Shared.Range(0, paths.RailCount(path));
    }
}
