namespace Tolvek.Vantholm.Match.Ecs.Features.MovePath;

public sealed class MovePathPrediction(IPathProvider paths)
{
    /// <summary>Where an entity will be after some time if it keeps its speed. Off the rails, that is where it is heading.</summary>
    public Vector3 GetPredictedPosition(Entity entity, float time)
    {
        if (!entity.TryRead(out MovePathIndex place))
            return entity.TryRead(out MoveToPosition goal) ? goal.Value : entity.Position;

        var rail = paths.GetRail(place.PathId, place.RailId);
        var speed = entity.Read<MoveSpeed>().Current;
        var position = entity.Position;

        for (var index = place.Value; speed > 0 && rail.IsPointIndexInRail(index); index++)
        {
            var point = rail.GetPoint(index);
            var timeToPoint = position.MagnitudeXZ(point) / speed;
            if (time <= timeToPoint)
                return position + (point - position).Normalized * (speed * time);

            (position, time) = (point, time - timeToPoint);
        }

        return position;
    }
}
