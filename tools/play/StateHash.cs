namespace Tolvek.Vantholm.Tools.Play;

/// <summary>A fingerprint of a match: where everything stands, and how it fares. It is the same in every run of one seed.</summary>
public static class StateHash
{
    public static ulong Of(World world)
    {
        var hash = 14695981039346656037;
        foreach (var entity in world.With<Position>())
        {
            ReadOnlySpan<float> state =
            [
                entity.Id, entity.Position.X, entity.Position.Y, entity.Position.Z, entity.Read<AngleDegrees>().Value,
                entity.Read<HitPoints>().Current, entity.Read<ArmorPoints>().Value, entity.Read<DamageAnalysis>().Value,
                entity.Read<ShootTarget>().EntityId, entity.Read<ShootDelay>().Value, entity.Read<ShootWayDegrees>().Value,
            ];
            foreach (var value in state)
                hash = (hash ^ BitConverter.SingleToUInt32Bits(value)) * 1099511628211;
        }

        return hash;
    }
}
