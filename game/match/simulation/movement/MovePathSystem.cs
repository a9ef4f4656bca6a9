namespace Tolvek.Vantholm.Match.Ecs.Features.MovePath.Systems;

/// <summary>Hands a unit the next point of its rail, and after the last one a place before the headquarters.</summary>
public sealed class MovePathSystem(IPathProvider paths, IMapData map) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var unit in world.With<MovePathIndex, Position>().Without<MoveToPosition>())
        {
            ref var place = ref unit.Get<MovePathIndex>();
            if (place.Started)
                place.Value++;

            place.Started = true;

            var rail = paths.GetRail(place.PathId, place.RailId);
            if (rail.IsPointIndexInRail(place.Value))
                unit.Set(new MoveToPosition(rail.GetPoint(place.Value)));
            else
                unit.Set(new MoveToPosition(map.RandomFinalPlace())).Remove<MovePathIndex>();
        }
    }
}
