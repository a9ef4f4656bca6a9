/*
 * Checks how tower configs are turned into the view models of the ability panels: grade
 * comparisons, attack priorities and special abilities. The utility asks for icons through Load,
 * which only stores the callback under the icon's id. A test can therefore assert which icons were
 * requested, and in what order, and then let chosen ones arrive by calling the stored callback.
 * Icons that are not delivered that way stay outstanding for the whole test.
 */
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.App.UI.Hint;
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Configs.Match.Abilities.DamageAbilities;
using Tolvek.Vantholm.Content;
using Tolvek.Vantholm.Content.UI;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Tests.Match.Simulation;
using static Tolvek.Vantholm.Match.UI.Gameplay.AbilitiesUiUtility;

namespace Tolvek.Vantholm.Tests.Match.Control;

public sealed class AbilitiesUiUtilityTests
{
    /// <summary>
    /// Requested icon ids with the callbacks waiting for their sprites. The key order is asserted,
    /// so it has to remain the order of the requests.
    /// </summary>
    private readonly Dictionary<string, Action<Sprite>> _loading = [];

    [Fact]
    public void A_comparison_shows_gains_in_the_plus_colour_and_a_shorter_reload_is_a_gain()
    {
        var diff = new TowerGradesDiffViewModel(Palette.Green, Palette.Red, Palette.Snow, "=");
        // Damage goes from 10 to 15 for +5.0 and fire rate from 2 to 1.5 for -0.5. Reload falls
        // from 3 to 2.5, also -0.5 but in the plus colour. Range is 20 on both sides and so counts
        // as equal.
        var (current, upgrade) = (Tower(damage: 10, rate: 2, reload: 3), Tower(damage: 15, rate: 1.5f, reload: 2.5f));

        UpdateAttackAbilityDiffInfo(diff, current, upgrade, Load, default);

        Assert.Equal(("+5.0", Palette.Green), (diff.AbilityDamageDiffText, diff.AbilityDamageDiffColor));
        Assert.Equal(("-0.5", Palette.Red), (diff.AbilityFireRateDiffText, diff.AbilityFireRateDiffColor));
        Assert.Equal(("-0.5", Palette.Green), (diff.AbilityReloadingDiffText, diff.AbilityReloadingDiffColor));
        Assert.Equal(("=", Palette.Snow), (diff.AbilityRangeDiffText, diff.AbilityRangeDiffColor));

        // With no abilities on the current side there is nothing to subtract from, and the equal
        // sign is expected instead of the upgrade's full values.
        UpdateAttackAbilityDiffInfo(diff, new TowerConfig(), upgrade, Load, default);

        Assert.Equal(["=", "=", "="], [diff.AbilityDamageDiffText, diff.AbilityFireRateDiffText, diff.AbilityReloadingDiffText]);
    }

    [Fact]
    public void A_priority_shows_only_once_its_icon_has_arrived()
    {
        // First and second start enabled so that the update has to switch them off: the first
        // because its icon is still outstanding, the second because the config leaves it unset.
        var info = new AttackPriorityInfoViewModel { PriorityFirstEnabled = true, PrioritySecondEnabled = true };
        var priority = new ShootPriorityByUnitTypeAbilityConfig { First = UnitCategory.Infantry, Third = UnitCategory.VehicleHeavy };

        UpdateAttackPriorityInfo(info, new TowerConfig { BattleAbilities = [priority] }, Load, default);
        _loading["IconUnitVariantVehicleHeavy"](Icons.Skull);

        Assert.Equal(["IconUnitVariantInfantry", "IconUnitVariantVehicleHeavy"], _loading.Keys);
        Assert.Equal((false, false, true), (info.PriorityFirstEnabled, info.PrioritySecondEnabled, info.PriorityThirdEnabled));
        Assert.Same(Icons.Skull, info.PriorityThirdIcon);
    }

    [Fact]
    public void The_special_abilities_replace_those_before_and_leave_out_pursuit()
    {
        var (info, hints) = (new DamageAbilitiesInfoViewModel(), StandIn.For<IHintService>());
        // This call only leaves one view behind for the next call to replace.
        UpdateDamageAbilityInfo(info, new TowerConfig { DamageAbilities = [new SlowdownAbilityConfig()] }, Load, default, hints);
        var replaced = info.DamageAbilityInfoViews.Single();
        // Forgets the slowdown icon, so that the keys asserted below come from the second call
        // alone.
        _loading.Clear();

        var tower = new TowerConfig
        {
            BattleAbilities = [new AttackAdditionalAbilityConfig(), new SecondaryAttackAbilityConfig()],
            DamageAbilities = [new PursuingDamageAbilityConfig(), new CriticalDamageAbilityConfig()],
        };
        // Attack abilities come before damage abilities, and the secondary attack comes first
        // although the config lists it second. Pursuit gets neither a view nor an icon request.
        UpdateDamageAbilityInfo(info, tower, Load, default, hints);
        // Only this icon arrives, which is why the critical view alone has an alpha of 1 below
        // while the other two stay at 0.
        _loading["DamageAbilityCritical"](Icons.Damage);

        Assert.Equal(["AttackAbilitySecondaryAttackGrenade", "AttackAbilityAttackAdditional", "DamageAbilityCritical"], _loading.Keys);
        Assert.Equal(
            [("grade_attack_ability_body_SecondaryAttack", 0), ("grade_attack_ability_body_AttackAdditional", 0),
                ("grade_damage_ability_body_Critical", 1f)],
            info.DamageAbilityInfoViews.Select(item => (item.LocalizationIdBody, item.SelfAlpha)));
        // The view that was dropped must be handed to the hint service for removal exactly once,
        // or Single throws.
        Assert.Same(replaced, StandIn.Behind(hints).Calls.Single(call => call.Member == nameof(hints.WatchRemove)).Arguments[0]);
    }

    private static TowerConfig Tower(int damage, float rate, float reload) => new()
    {
        BattleAbilities =
        [
            new AttackAbilityConfig { AttackDamage = damage, HitsPerSecond = rate, AttackRadiusMax = 20 },
            new ReloadAbilityConfig { ReloadDuration = reload },
        ],
    };

    /// <summary>
    /// The finished task says nothing about the sprite: onLoaded has not run when it is returned.
    /// </summary>
    private Task Load(string id, Action<Sprite> onLoaded, CancellationToken token)
    {
        _loading[id] = onLoaded;
        return Task.CompletedTask;
    }
}
