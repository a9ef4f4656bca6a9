/*
 * Lists the text keys of all kinds of configs, each with the field it comes from, and requires
 * each in the text table. Some keys are written out in the config, others are put together from an
 * id, a type or a name. Those must be built here just as the game builds them, or the rule tests
 * the wrong key.
 */
using Tolvek.Vantholm.Configs.Match.Hero.Abilities;
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Meta.Grades;

namespace Tolvek.Vantholm.Tools.Check.Configs;

/// <summary>Every text that a configuration names is in the table.</summary>
public sealed class ConfigTextsRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var (key, place) in KeysIn(content.Configs))
            content.RequireText(key, place);
    }

    /// <summary>
    /// A reward with the id "coins" needs the text "reward_coins"; as no field holds that key, the
    /// error is placed on the reward itself. A tree's title key follows from its type, so that
    /// field is named.
    /// </summary>
    private static IEnumerable<(string Key, DataPlace Place)> KeysIn(GameConfigs configs) =>
    [
        .. configs.Towers.Select(tower => (tower.Name, ConfigFiles.Tower(tower.Id)["name"])),
        .. configs.Units.Select(unit => (unit.Name, ConfigFiles.Unit(unit.Id)["name"])),
        .. configs.Rewards.Ids.Select(id => ($"reward_{id}", ConfigFiles.Rewards[id])),
        .. configs.TowerTrees.Select(tree => (GradesScreen.TitleKeyOf(tree.Type), ConfigFiles.Tree(tree.Id)["type"])),
        .. configs.TowerTrees.SelectMany(tree => tree.Grades.SelectMany(
            grade => Described(grade.NameLocale, grade.DescriptionLocale, ConfigFiles.Grade(tree.Id, grade.Id)))),
        .. configs.Campaign.Missions.SelectMany(
            mission => Described(mission.NameLocale, mission.DescriptionLocale, ConfigFiles.Mission(mission.Id))),
        .. configs.Heroes.SelectMany(KeysOf),
    ];

    /// <summary>
    /// Grades and missions spell these two fields alike, so one helper serves both, given the place
    /// of the grade or mission.
    /// </summary>
    private static (string, DataPlace)[] Described(string name, string description, DataPlace place) =>
        [(name, place["nameLocale"]), (description, place["descriptionLocale"])];

    private static IEnumerable<(string, DataPlace)> KeysOf(HeroConfig hero)
    {
        var file = ConfigFiles.Hero(hero.Id);
        yield return (hero.NameLocalizationId, file["nameLocalizationId"]);
        yield return (hero.DescriptionLocalizationId, file["descriptionLocalizationId"]);
        foreach (var (index, ability) in hero.Abilities.Index())
        {
            // Both keys grow from the one name, with a different prefix each, so both errors point
            // at the name field.
            yield return (BaseHeroAbilityConfig.NAME_LOCALIZATION_KEY_PART + ability.Name, file["abilities"][index]["name"]);
            yield return (BaseHeroAbilityConfig.DESCRIPTION_LOCALIZATION_KEY_PART + ability.Name, file["abilities"][index]["name"]);
        }
    }
}
