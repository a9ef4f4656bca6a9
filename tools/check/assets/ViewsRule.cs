/*
 * Requires a template with the fitting view for each tower, unit and hero, for the headquarters
 * and for the target marker. Towers and units go through RequireShooter, which also compares the
 * view's projectile data with the owner's abilities; towers then get a check of their grenade.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.DamageAbilities;
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Tools.Check.Configs;

namespace Tolvek.Vantholm.Tools.Check.Assets;

/// <summary>Whatever stands on the field has a view of its kind, which can show what its abilities launch.</summary>
public sealed class ViewsRule : IContentRule
{
    private const string Field = "prefabAssetPath";

    public void Check(CheckedContent content)
    {
        foreach (var config in content.Configs.Towers)
        {
            var tower = AbilityOwner.Of(config);
            // The pattern matches only a view that was found and has no grenade. A null view does
            // not match, so a template already in trouble gets no second error.
            if (RequireShooter<TowerView>(content, config, tower) is { Grenade: null })
                content.Require(!tower.Has(AbilityType.SecondaryAttack), tower.Place[Field], "the view needs grenade settings");
        }

        foreach (var config in content.Configs.Units)
            RequireShooter<UnitView>(content, config, AbilityOwner.Of(config));

        foreach (var hero in content.Configs.Heroes)
            content.RequireTemplate<HeroView>(hero.ResourceName, ConfigFiles.Hero(hero.Id)[Field]);

        content.RequireTemplate<HQView>(content.Configs.Headquarters.PrefabResourcePath, ConfigFiles.Headquarters[Field]);
        content.RequireTemplate<ViewBase>(TargetMarkerController.TargetMarkerKey, new DataPlace(nameof(TargetMarkerController)));
    }

    private static T? RequireShooter<T>(CheckedContent content, IResourceOwner config, AbilityOwner shooter) where T : ShooterView
    {
        var view = content.RequireTemplate<T>(config.ResourceName, shooter.Place[Field]);
        // The condition also holds for a null view: only a view that exists and has null
        // projectile data is reported.
        if (shooter.Has(AbilityType.AttackAoeExplosion) || shooter.All<PursuingDamageAbilityConfig>().Any())
            content.Require(view is not { ViewInitDamageMovingData: null }, shooter.Place[Field], "the view needs projectile data");

        return view;
    }
}
