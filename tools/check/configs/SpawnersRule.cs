/*
 * Builds a table from each unit to the units it spawns, repeatedly or on death, and then searches
 * it for ways back to the start. The table must be complete before the search, which follows
 * spawners through other units.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

namespace Tolvek.Vantholm.Tools.Check.Configs;

/// <summary>Spawners name units that exist, and no unit brings itself about.</summary>
public sealed class SpawnersRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        var spawns = content.Configs.Units.ToDictionary(unit => unit.Id, unit => SpawnsOf(AbilityOwner.Of(unit)));
        foreach (var (parent, children) in spawns)
        {
            foreach (var (child, place) in children)
            {
                content.RequireId(content.Configs.Units, "unit", child, place);
                content.Require(!LeadsTo(child, parent, []), place, $"the spawners form a cycle through \"{parent}\"");
            }
        }

        // Searches depth first. If A spawns B and B spawns A, the search from B meets A, so both
        // spawners are reported. A unit C that spawns A is not: its search goes round A and B, and
        // the visited set ends it.
        bool LeadsTo(string unit, string goal, HashSet<string> visited) =>
            unit == goal || visited.Add(unit) && spawns.GetValueOrDefault(unit, []).Any(next => LeadsTo(next.Unit, goal, visited));
    }

    private static (string Unit, DataPlace Place)[] SpawnsOf(AbilityOwner owner) =>
    [
        .. owner.All<UnitSpawnerRepeatableAbilityConfig>().Select(spawner => (spawner.Ability.UnitId, spawner.Place["unitId"])),
        .. owner.All<UnitSpawnerOnDeathAbilityConfig>().Select(spawner => (spawner.Ability.Unit, spawner.Place["unit"])),
    ];
}
