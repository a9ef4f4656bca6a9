using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Content.Maps;

namespace Tolvek.Vantholm.Tools.Check.Configs;

/// <summary>Wherever in the final area an enemy halts, it can hit the headquarters; otherwise a match might never end.</summary>
public sealed class EnemyReachRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        // On every map the area lies straight before the headquarters, with its first semi-axis pointing at it.
        var distances = Enumerable.Range(0, 360)
            .Select(degrees => MathF.SinCos(degrees * Scalar.ToRadians))
            .Select(angle => MapLayout.FinalAreaSize * new Vector2(angle.Cos, angle.Sin))
            .Select(rim => Vector2.Distance(rim, new Vector2(MapLayout.FinalAreaDistance, 0)))
            .ToArray();
        var (nearest, farthest) = (distances.Min(), distances.Max());

        foreach (var (attack, place) in content.Configs.Units.SelectMany(unit => AbilityOwner.Of(unit).All<AttackAbilityConfig>()))
        {
            content.Require(
                attack.AttackRadiusMin <= nearest && attack.AttackRadiusMax >= farthest,
                place,
                $"must reach from {nearest:0.0} to {farthest:0.0}, to hit the headquarters from all of the final area");
        }
    }
}
