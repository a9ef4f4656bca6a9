namespace Tolvek.Vantholm.Match.Ecs.Features.Damage.Systems;

/// <summary>A hit lands in the frame after its flight time is reached, so its projectile is seen to arrive.</summary>
public sealed class OutcomingDamageDelayedSystem(IEngineApi clock) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var hit in world.With<OutcomingDamage, OutcomingDamageDelayed>())
        {
            ref var flight = ref hit.Get<OutcomingDamageDelayed>();
            if (flight.TimeCurrent < flight.TimeBase)
            {
                flight.TimeCurrent += clock.DeltaTime;
                continue;
            }

            hit.Remove<OutcomingDamageDelayed>();
            hit.Remove<PursuingDamage>();
        }
    }
}
