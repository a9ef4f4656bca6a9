/*
 * Lists the picture keys of towers, trees, units, rewards, missions and heroes, each paired with
 * the field that names it, and looks each up in the catalog as a sprite. KeysIn builds the whole
 * list and KeysOf adds the part of one hero. A new picture field is checked only once it is added
 * to one of them.
 */
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content.Configs;

namespace Tolvek.Vantholm.Tools.Check.Assets;

/// <summary>Every picture that a configuration names is in the catalog.</summary>
public sealed class SpritesRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var (key, place) in KeysIn(content.Configs))
            content.RequireAsset<Sprite>("sprite", key, place);
    }

    /// <summary>
    /// Missions are filtered before their preview is taken, so a mission can do without one; the
    /// other keys go to the catalog as they stand.
    /// </summary>
    private static IEnumerable<(string Key, DataPlace Place)> KeysIn(GameConfigs configs) =>
    [
        .. configs.Towers.Select(tower => (tower.ButtonIcon, ConfigFiles.Tower(tower.Id)["buttonIcon"])),
        .. configs.Towers.Select(tower => (tower.UpdateIcon, ConfigFiles.Tower(tower.Id)["updateIcon"])),
        .. configs.TowerTrees.Select(tree => (tree.Icon, ConfigFiles.Tree(tree.Id)["icon"])),
        .. configs.TowerTrees.Select(tree => (tree.SelectedIcon, ConfigFiles.Tree(tree.Id)["selectedIcon"])),
        .. configs.Units.Select(unit => (unit.Icon, ConfigFiles.Unit(unit.Id)["icon"])),
        .. configs.Rewards.Select(reward => (reward.Icon, ConfigFiles.Rewards[reward.RewardId]["icon"])),
        .. configs.Campaign.Missions.Where(mission => mission.LevelPreviewName != "")
            .Select(mission => (mission.LevelPreviewName, ConfigFiles.Mission(mission.Id)["levelPreviewName"])),
        .. configs.Heroes.SelectMany(KeysOf),
    ];

    private static IEnumerable<(string, DataPlace)> KeysOf(HeroConfig hero)
    {
        var file = ConfigFiles.Hero(hero.Id);
        yield return (hero.IconSpriteName, file["iconSpriteName"]);
        yield return (hero.PreviewSpriteName, file["previewSpriteName"]);
        // The index counts from 0 in the order of the hero's list, so the second ability's icon is
        // placed under index 1.
        foreach (var (index, ability) in hero.Abilities.Index())
            yield return (ability.IconSpriteName, file["abilities"][index]["iconSpriteName"]);
    }
}
