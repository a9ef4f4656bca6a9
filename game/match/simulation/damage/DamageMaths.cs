namespace Tolvek.Vantholm.Match.Ecs.Features.Damage;

internal static class DamageMaths
{
    /// <summary>Rounded up, in single precision.</summary>
    public static int Scale(int damage, float factor) => (int)MathF.Ceiling(factor * damage);

    /// <summary>Rolls 0 to 99 and succeeds up to and including the chance, so it is one per cent better than it reads.</summary>
    public static bool RollWhole(this RandomSource random, int chancePercent) => random.Range(0, 100) <= chancePercent;

    public static bool RollReal(this RandomSource random, int chancePercent) => random.NextFloat() * 100 <= chancePercent;
}
