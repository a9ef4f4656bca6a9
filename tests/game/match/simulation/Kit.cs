using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

namespace Tolvek.Vantholm.Tests.Match.Simulation;

/// <summary>The abilities that most fights need.</summary>
public static class Kit
{
    /// <summary>It fires in its first frame, and then not again for a long time, unless it is given an interval.</summary>
    public static AttackAbilityConfig Gun(int damage = 10, float interval = 1000, float range = 20, float least = 0, float sector = 360) =>
        new() { AttackDamage = damage, HitsPerSecond = 1 / interval, AttackRadiusMax = range, AttackRadiusMin = least, AttackSectorDegrees = sector };

    public static UnitConfig Walker(float speed = 4, UnitCategory kind = UnitCategory.Infantry, params IBattleAbilityConfig[] more) => new()
    {
        BattleAbilities =
        [
            new UnitTypeAbilityConfig { UnitType = kind }, new HealthAbilityConfig { Health = 1000 },
            new MoveAbilityConfig { Speed = speed }, .. more,
        ],
    };

    extension(Entity entity)
    {
        public int Wounds => entity.Get<HitPoints>().Max - entity.Get<HitPoints>().Current;
    }
}
