namespace Tolvek.Vantholm.Match.Ecs.Features.Health.Systems;

/// <summary>Armour first takes the damage meant for it alone. What is left of it then absorbs ordinary damage.</summary>
public sealed class ArmorPointsDamageSystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var unit in world.With<ArmorPoints, DamagePoints, AliveTag>())
        {
            ref var damage = ref unit.Get<DamagePoints>();
            var armor = Math.Max(0, unit.Get<ArmorPoints>().Value - damage.ArmorPointsDamage);
            var absorbed = Math.Min(armor, damage.Value);
            damage.Value -= absorbed;

            if (armor > absorbed)
                unit.Set(new ArmorPoints(armor - absorbed));
            else
                unit.Remove<ArmorPoints>();
        }
    }
}
