namespace Tolvek.Vantholm.Match.Ecs.Features.MovePath.Systems;

/// <summary>A unit that is placed further down its rail counts as having walked that far.</summary>
public sealed class MovePathLengthCorrectSystem(IPathProvider paths) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var unit in world.With<MovePathIndex, Position>().Without<MovedLength>())
        {
            var place = unit.Get<MovePathIndex>();
            var railStart = paths.GetRail(place.PathId, place.RailId).GetPoint(0);
            unit.Set(new MovedLength(place.Value > 0 ? Vector3.Distance(unit.Position, railStart) : 0));
        }
    }
}
