/*
 * Damages copies of the shipped data files and checks that the content rules report it. Each test
 * copies the files into memory, lets Damage change the JSON at a given place, and then runs the
 * check. The first two tests call ContentCheck with a single rule, while the last writes the files
 * to a folder and runs the command on it. The shipped data must itself pass, since two of the
 * tests count the errors exactly.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Tools.Check;
using Tolvek.Vantholm.Tools.Check.Assets;
using Tolvek.Vantholm.Tools.Check.Configs;

namespace Tolvek.Vantholm.Tests.Tools.Check;

/// <summary>Each case damages the shipped data in one place, given as the way to it; a last step of "+" appends to a list.</summary>
public sealed class ConfigRulesTests
{
    /// <summary>
    /// Left without its closing brace, so that a case can add further fields, such as
    /// attackSectorDegrees, before it closes the object.
    /// </summary>
    private const string Gun = """{ "type": "Attack", "hitsPerSecond": 1, "attackRadiusMax": 20""";

    /// <summary>
    /// Each case gives the rule, the file without ".json", the way to the place, the new value and
    /// a part of the expected error. The value is JSON text, so a string needs quotes of its own:
    /// "\"gold\"". For example, "waves/1/0/amount" with "0" sets the amount of the first pack in
    /// the second wave, and the error names that place as waves[1][0].amount. The file must be the
    /// one that the error is reported in, which is also the one damaged.
    /// </summary>
    [Theory]
    [InlineData(typeof(AbilityListsRule), "towers/mg_nest", "battleAbilities/+", Gun + "}", "Attack is in the list already")]
    [InlineData(typeof(AbilityListsRule), "towers/mg_nest", "battleAbilities/+", """{ "type": "Armor" }""", "Armor needs Health")]
    [InlineData(typeof(AbilityListsRule), "towers/howitzer", "battleAbilities/+", """{ "type": "AttackAoeSectoral" }""", "cannot go with")]
    [InlineData(typeof(AbilityListsRule), "towers/mg_nest", "battleAbilities/0/type", "\"300\"", "[0].type: there is no type")]
    [InlineData(typeof(AbilityValuesRule), "towers/mg_nest", "battleAbilities/0/hitsPerSecond", "0", "[0].hitsPerSecond: must be above 0")]
    [InlineData(typeof(AbilityValuesRule), "towers/grenadiers", "battleAbilities/+", """{ "type": "SecondaryAttack" }""", "must name a kind")]
    [InlineData(typeof(ShotEffectsRule), "towers/mg_nest", "battleAbilities/+", """{ "type": "AttackAdditional" }""", "360")]
    [InlineData(typeof(ShotEffectsRule), "towers/flame_team", "damageAbilities/+", """{ "type": "Slowdown" }""", "does nothing")]
    [InlineData(typeof(EnemiesRule), "units/runner", "battleAbilities", "[]", "battleAbilities: Move is missing")]
    [InlineData(typeof(EnemiesRule), "units/runner", "battleAbilities/+", Gun + ", \"attackSectorDegrees\": 90 }", "must be 360")]
    [InlineData(typeof(EnemiesRule), "units/tank", "damageAbilities/+", """{ "type": "InstantKill" }""", "InstantKill")]
    [InlineData(typeof(SpawnersRule), "units/rifleman", "battleAbilities/+", """{ "type": "UnitSpawnerOnDeath", "unit": "truck" }""", "cycle")]
    [InlineData(typeof(SpawnersRule), "units/tank", "battleAbilities/+", """{ "type": "UnitSpawnerRepeatable", "unitId": "x" }""", "no unit")]
    [InlineData(typeof(TowersRule), "towers/sniper", "battleAbilities/+", """{ "type": "Health" }""", "must not have Health")]
    [InlineData(typeof(TowersRule), "towers/sniper", "id", "\"other\"", "id: unknown field")]
    [InlineData(typeof(TreesRule), "trees/light", "grades/gun_car/price", "1", "must cost no stars")]
    [InlineData(typeof(TreesRule), "trees/light", "grades/gun_car/next", "[]", "grades.autocannon: the root does not lead to it")]
    [InlineData(typeof(TreesRule), "trees/light", "grades/gun_car/next/+", "\"flak\"", "led to more than once")]
    [InlineData(typeof(TreesRule), "trees/light", "grades/flak/next", "[\"gun_car\"]", "there is no root")]
    [InlineData(typeof(TreesRule), "trees/light", "grades/flak/config", "\"flack\"", "grades.flak.config: there is no tower")]
    [InlineData(typeof(TreesRule), "trees/light", "type", "\"Infantry\"", "has a tree already")]
    [InlineData(typeof(HeroesRule), "heroes/ranger", "levels/2/rebornDelay", "5", "levels[2].rebornDelay: must be 6 or more")]
    [InlineData(typeof(AirStrikesRule), "heroes/ranger", "abilities/0/levels/1/bombDropTime", "0", "levels[1].bombDropTime")]
    [InlineData(typeof(AirStrikesRule), "heroes/ranger", "abilities/0/levels", "[]", "must have 4 entries")]
    [InlineData(typeof(LevelsRule), "levels/mission1_easy", "waves/1", "[]", "waves[1]: the wave is empty")]
    [InlineData(typeof(LevelsRule), "levels/mission1_easy", "waves/1/0/amount", "0", "waves[1][0].amount: must be 1 or more")]
    [InlineData(typeof(LevelsRule), "levels/mission1_easy", "rewards/0/rewardId", "\"gold\"", "there is no reward")]
    [InlineData(typeof(MissionsRule), "campaign", "Mission 2/levels/0", "\"mission1_easy\"", "Mission 2.levels[0]: the campaign uses")]
    [InlineData(typeof(MissionsRule), "campaign", "Mission 2/levels", "[]", "must name 3 levels")]
    [InlineData(typeof(MissionsRule), "campaign", "Mission 2/scene", "\"Level Moon\"", "there is no scene")]
    [InlineData(typeof(CampaignRule), "campaign", "Mission 5/unlocks/+", "\"Mission 3\"", "Mission 3: it can never be unlocked")]
    [InlineData(typeof(CampaignRule), "campaign", "Mission 0/shows/+", "\"Mission 9\"", "there is no \"Mission 9\"")]
    [InlineData(typeof(CampaignRule), "campaign", "Mission 0/tutorial", "false", "must be the tutorial")]
    [InlineData(typeof(PackPathsRule), "levels/mission0_easy", "waves/0/0/spawnPathId", "\"Fifth\"", "has no path Fifth")]
    [InlineData(typeof(EnemyReachRule), "units/runner", "battleAbilities/+", Gun + ", \"attackRadiusMin\": 13 }", "must reach")]
    [InlineData(typeof(GeneralValuesRule), "general", "cameraMoveToTargetSpeed", "0", "cameraMoveToTargetSpeed: must be set")]
    [InlineData(typeof(GeneralValuesRule), "general", "questLineHorizontalOffset", "-1", "questLineHorizontalOffset: must be 0 or")]
    [InlineData(typeof(GeneralValuesRule), "general", "gradeResetDurationSec", "86400", "under a day")]
    [InlineData(typeof(GeneralValuesRule), "general", "privacyPolicyLink", "\"http://example.org/policy\"", "or an https address")]
    [InlineData(typeof(ConfigTextsRule), "heroes/gunner", "abilities/0/name", "\"x\"", "no text \"hero_ability_hint_x\"")]
    [InlineData(typeof(SpritesRule), "towers/flak", "updateIcon", "\"tower_flak\"", "updateIcon: there is no sprite")]
    [InlineData(typeof(SpritesRule), "heroes/gunner", "abilities/0/iconSpriteName", "\"\"", "[0].iconSpriteName: there is no sprite")]
    [InlineData(typeof(MaterialsRule), "general", "campaignZonePassesMaterial", "\"gold\"", "there is no material")]
    [InlineData(typeof(ViewsRule), "units/tank", "prefabAssetPath", "\"unit_tnak\"", "prefabAssetPath: there is no template")]
    [InlineData(typeof(ViewsRule), "heroes/ranger", "prefabAssetPath", "\"unit_runner\"", "has no HeroView")]
    [InlineData(typeof(ViewsRule), "towers/grenadiers", "prefabAssetPath", "\"tower_sniper\"", "grenade settings")]
    [InlineData(typeof(ViewsRule), "towers/howitzer", "prefabAssetPath", "\"tower_sniper\"", "projectile data")]
    [InlineData(typeof(ViewsRule), "towers/rocket_car", "prefabAssetPath", "\"tower_sniper\"", "projectile data")]
    [InlineData(typeof(ViewsRule), "units/tank", "prefabAssetPath", "\"unit_truck\"", "projectile data")]
    [InlineData(typeof(EffectsRule), "general", "vfxResources/towerSold", "\"vfx_tracer\"", "has no PoolableParticleVfx")]
    [InlineData(typeof(EffectsRule), "heroes/ranger", "abilities/0/bombName", "\"x\"", "[0].bombName: there is no template")]
    public void A_rule_finds_its_fault(Type rule, string file, string way, string value, string error)
    {
        // A fresh copy for each case keeps the damage away from the shipped files and from other
        // cases.
        var files = MemoryDataFiles.CopyOf(ShippedData.Files);
        Damage(files, file, way, value);

        // The rule comes as a type because an attribute cannot hold an instance, so every rule
        // listed needs a constructor without parameters.
        var errors = ContentCheck.Run(files, (IContentRule)Activator.CreateInstance(rule)!);

        // One error must match both the file and the text. Others may stand beside it, since a
        // single change can break more than one thing.
        Assert.Contains(errors, found => found.Place.File == $"{file}.json" && found.ToString().Contains(error));
    }

    /// <summary>
    /// Each case empties a whole ability list, which removes the only use of one mechanic in the
    /// shipped data. If other content starts to use that mechanic, the case must be changed.
    /// </summary>
    [Theory]
    [InlineData("units/truck", "battleAbilities", "no content uses UnitSpawnerOnDeath")]
    [InlineData("towers/sniper", "damageAbilities", "no content uses InstantKill")]
    public void A_mechanic_that_loses_its_last_user_is_found(string file, string list, string error)
    {
        var files = MemoryDataFiles.CopyOf(ShippedData.Files);
        Damage(files, file, list, "[]");

        // Exactly one error may come: it shows that everything else is still in use, even without
        // the rest of the emptied list.
        Assert.EndsWith(error, Assert.Single(ContentCheck.Run(files, new EverythingUsedRule())).ToString());
    }

    [Fact]
    public void The_command_lists_every_error_of_a_folder_and_fails()
    {
        // Three faults of different kinds in three files: an unknown field, a reference to a unit
        // that does not exist and a text where a number belongs. None of them may keep the others
        // from being reported.
        var files = MemoryDataFiles.CopyOf(ShippedData.Files);
        // The object has no "prise", so this adds a field and leaves the others as they are.
        Damage(files, "towers/sniper", "prise", "1");
        Damage(files, "levels/mission3_hard", "waves/2/0/unit", "\"dragon\"");
        Damage(files, "units/tank", "reward", "\"lots\"");
        using var folder = new TemporaryFolder();
        foreach (var (path, text) in files)
        {
            // The paths contain folders, such as "units/", which must exist before the file is
            // written. CreateDirectory does nothing if the folder is there already.
            Directory.CreateDirectory(Path.GetDirectoryName(folder.File(path))!);
            File.WriteAllText(folder.File(path), text);
        }

        using var output = new StringWriter();
        var exitCode = new CheckCommand().Parse(["--content", folder.Path]).Invoke(new InvocationConfiguration { Output = output });

        Assert.Equal(1, exitCode);
        // Demands exactly these lines in this order, so a further error would fail the test. The
        // errors come sorted by file, not in the order of the damage above, and the total closes
        // the list.
        Assert.Collection(
            output.ToString().Split(output.NewLine, StringSplitOptions.RemoveEmptyEntries),
            line => Assert.Equal("levels/mission3_hard.json: waves[2][0].unit: there is no unit \"dragon\"", line),
            line => Assert.StartsWith("towers/sniper.json: prise: unknown field", line),
            line => Assert.StartsWith("units/tank.json: reward: expected a whole number", line),
            line => Assert.Equal("3 errors.", line));
    }

    /// <summary>
    /// Replaces the file's text in the dictionary with a changed one. The file and every step
    /// before the last must exist, but the last step may name a new field.
    /// </summary>
    private static void Damage(MemoryDataFiles files, string file, string way, string value)
    {
        // Comments have to be skipped because the parser rejects them by default. They are then
        // missing from the damaged copy.
        var root = JsonNode.Parse(files[$"{file}.json"], documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!;
        var steps = way.Split('/');
        // Walks down to the node that holds the last step. For "waves/1/0/amount" it takes the
        // field "waves", then entry 1, then entry 0, and stops there. A step counts as an index
        // only if the node is an array; otherwise it is a field name, so "Mission 2" works as a
        // step too.
        var parent = steps[..^1].Aggregate(root, (node, step) => (node is JsonArray ? node[int.Parse(step)] : node[step])!);
        // In an object the last step sets a field or adds it. In an array "+" appends, and a
        // number replaces an entry that must already exist.
        if (parent is not JsonArray list)
            parent[steps[^1]] = JsonNode.Parse(value);
        else if (steps[^1] == "+")
            list.Add(JsonNode.Parse(value));
        else
            list[int.Parse(steps[^1])] = JsonNode.Parse(value);

        // The nodes are a parsed copy, so the change counts only once it is written back as text.
        files[$"{file}.json"] = root.ToJsonString();
    }
}
