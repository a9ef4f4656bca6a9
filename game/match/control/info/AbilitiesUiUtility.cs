/*
 * Turns ability configs into the values that the info panels show. Lookups by type go through
 * Find, and a missing ability ends as 0, a disabled slot or no item. Numbers are written at once,
 * while icons are requested through an IconLoader and written by a callback under the caller's
 * token. For special abilities, SpecialAbilitiesOf yields the ids, and the add and clear methods
 * keep the item list and the hint service's watch in step.
 */
using System.Diagnostics.CodeAnalysis;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.App.UI.Hint;
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>Fills the panels that describe a tower or a hero from its abilities. Icons arrive in their own time.</summary>
public static class AbilitiesUiUtility
{
    /// <summary>
    /// These prefixes are joined with the text of a category or ability type to form icon and text
    /// ids, so renaming such a type changes the ids that are looked up.
    /// </summary>
    public const string IconUnitVariantPrefix = "IconUnitVariant";
    public const string IconAttackAbilityPrefix = "AttackAbility";
    public const string IconDamageAbilityPrefix = "DamageAbility";
    public const string TextIdGradeAttackAbilityHeadPrefix = "grade_attack_ability_head_";
    public const string TextIdGradeAttackAbilityBodyPrefix = "grade_attack_ability_body_";
    public const string TextIdGradeDamageAbilityHeadPrefix = "grade_damage_ability_head_";
    public const string TextIdGradeDamageAbilityBodyPrefix = "grade_damage_ability_body_";

    public static bool TryGetAbility<T>(IBattleAbilitiesConfig config, [NotNullWhen(true)] out T? ability) where T : class
    {
        ability = Find<T>(config);
        return ability is not null;
    }

    public static void UpdateAttackAbilityInfo(AttackAbilitiesInfoViewModel info, IBattleAbilitiesConfig config)
    {
        var attack = Find<AttackAbilityConfig>(config);
        info.AbilityRange = attack?.AttackRadiusMax ?? 0;
        info.AbilityDamage = attack?.AttackDamage ?? 0;
        info.AbilityFireRate = attack?.HitsPerSecond ?? 0;
        info.AbilityReloading = Find<ReloadAbilityConfig>(config)?.ReloadDuration ?? 0;
    }

    /// <summary>A value that only one of the two grades has counts as unchanged.</summary>
    public static void UpdateAttackAbilityDiffInfo(
        TowerGradesDiffViewModel diff, ITowerConfig current, ITowerConfig upgrade, IconLoader loadIcon, CancellationToken token)
    {
        var (before, after) = (Find<AttackAbilityConfig>(current), Find<AttackAbilityConfig>(upgrade));
        // The subtraction binds tighter than the ?? operator, and a null on either side makes the
        // whole difference null. Damage 10 before and 15 after gives 5; no attack before gives
        // null, and so 0, not 15.
        diff.AbilityDamageDiff = after?.AttackDamage - before?.AttackDamage ?? 0;
        diff.AbilityRangeDiff = after?.AttackRadiusMax - before?.AttackRadiusMax ?? 0;
        diff.AbilityFireRateDiff = after?.HitsPerSecond - before?.HitsPerSecond ?? 0;
        // A reload that falls from 3 to 2 seconds gives -1, so here a negative value is the gain.
        diff.AbilityReloadingDiff =
            Find<ReloadAbilityConfig>(upgrade)?.ReloadDuration - Find<ReloadAbilityConfig>(current)?.ReloadDuration ?? 0;

        // The two loads are not awaited and may finish in either order; each writes its own
        // property.
        loadIcon(current.ButtonIcon, icon => diff.IconGradeCurrent = icon, token).Forget();
        loadIcon(upgrade.ButtonIcon, icon => diff.IconGradeUpgrade = icon, token).Forget();
    }

    public static void UpdateAttackPriorityInfo(
        AttackPriorityInfoViewModel info, IBattleAbilitiesConfig config, IconLoader loadIcon, CancellationToken token)
    {
        // Switches off what an earlier tower or hero left, since the code below enables slots but
        // does not disable them. The old icons stay in their properties.
        info.PriorityFirstEnabled = info.PrioritySecondEnabled = info.PriorityThirdEnabled = false;
        if (!TryGetAbility<ShootPriorityByUnitTypeAbilityConfig>(config, out var priority))
            return;

        Load(priority.First, icon => (info.PriorityFirstEnabled, info.PriorityFirstIcon) = (true, icon));
        Load(priority.Second, icon => (info.PrioritySecondEnabled, info.PrioritySecondIcon) = (true, icon));
        Load(priority.Third, icon => (info.PriorityThirdEnabled, info.PriorityThirdIcon) = (true, icon));

        void Load(UnitCategory category, Action<Sprite> show)
        {
            // An undefined category asks for no icon, so its slot stays disabled.
            if (category != UnitCategory.NotDefined)
                loadIcon(IconUnitVariantPrefix + category, show, token).Forget();
        }
    }

    public static void UpdateDamageAbilityInfo(
        DamageAbilitiesInfoViewModel info, IAllAbilities config, IconLoader loadIcon, CancellationToken token, IHintService hints)
    {
        // Without this, a second call would append to the items of the first.
        ClearDamageAbilityInfoViews(info, hints);
        foreach (var (iconId, headId, bodyId) in SpecialAbilitiesOf(config))
            AddDamageAbilityInfoViewModel(info, iconId, headId, bodyId, loadIcon, token, hints);
    }

    /// <summary>The icon and the two texts of each ability that is worth a hint, in the order in which they are listed.</summary>
    public static IEnumerable<(string IconId, string HeadId, string BodyId)> SpecialAbilitiesOf(IAllAbilities config)
    {
        // The attack type is added to the icon id alone, so variants of one secondary attack have
        // their own icons but share their texts.
        if (TryGetAbility<SecondaryAttackAbilityConfig>(config, out var secondary))
            yield return OfAttack(secondary.AbilityType, variant: secondary.AttackType.ToString());

        if (TryGetAbility<AttackAdditionalAbilityConfig>(config, out var additional))
            yield return OfAttack(additional.AbilityType, variant: "");

        // Two damage abilities of the same type yield two entries, as nothing here removes
        // duplicates.
        foreach (var type in config.DamageAbilities.Select(ability => ability.AbilityType))
        {
            if (type != DamageAbilityType.Pursuing)
                yield return OfDamage(type);
        }

        static (string, string, string) OfAttack(AbilityType type, string variant) => (
            IconAttackAbilityPrefix + type + variant,
            TextIdGradeAttackAbilityHeadPrefix + type,
            TextIdGradeAttackAbilityBodyPrefix + type);

        static (string, string, string) OfDamage(DamageAbilityType type) =>
            (IconDamageAbilityPrefix + type, TextIdGradeDamageAbilityHeadPrefix + type, TextIdGradeDamageAbilityBodyPrefix + type);
    }

    /// <summary>The item stays transparent until its icon has arrived.</summary>
    public static void AddDamageAbilityInfoViewModel(
        DamageAbilitiesInfoViewModel info,
        string iconId,
        string headId,
        string bodyId,
        IconLoader loadIcon,
        CancellationToken token,
        IHintService hints)
    {
        var item = new DamageAbilityInfoViewModel { LocalizationIdHead = headId, LocalizationIdBody = bodyId };
        // The icon is assigned before SelfEnabled, so the picture is in place when the item turns
        // opaque. A cancelled load leaves the item transparent.
        loadIcon(iconId, icon => (item.Icon, item.SelfEnabled) = (icon, true), token).Forget();
        // An item watched here is released by ClearDamageAbilityInfoViews, which finds it through
        // the list; taking it off the list in another way would leave it watched.
        hints.WatchAdd(item);
        info.DamageAbilityInfoViews.Add(item);
    }

    public static void ClearDamageAbilityInfoViews(DamageAbilitiesInfoViewModel info, IHintService hints)
    {
        // Has to run before the list is emptied, because the list is what tells which items are
        // watched.
        foreach (var item in info.DamageAbilityInfoViews)
            hints.WatchRemove(item);

        info.DamageAbilityInfoViews.Clear();
    }

    public static void UpdateHealthAbilityInfo(HealthAbilityInfoViewModel info, IBattleAbilitiesConfig config) =>
        info.Health = Find<HealthAbilityConfig>(config)?.Health ?? 0;

    /// <summary>
    /// Takes the first match in the config's order, so a second ability of the same type has no
    /// effect on the panels.
    /// </summary>
    private static T? Find<T>(IBattleAbilitiesConfig config) where T : class => config.Abilities.OfType<T>().FirstOrDefault();
}
