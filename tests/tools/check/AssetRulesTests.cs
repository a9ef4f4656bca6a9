/*
 * Adds three faulty templates to the shipped content, runs the effects and sounds rules on it and
 * compares the full list of errors. Both rules write to the error list of the same CheckedContent,
 * so the test reads it once at the end.
 */
using Quarn.Engine.Audio;
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Content.Effects;
using Tolvek.Vantholm.Content.Views;
using Tolvek.Vantholm.Tools.Check;
using Tolvek.Vantholm.Tools.Check.Assets;

namespace Tolvek.Vantholm.Tests.Tools.Check;

/// <summary>The faults that lie in a recipe and not in the data.</summary>
public sealed class AssetRulesTests
{
    [Fact]
    public void Each_fault_of_a_recipe_is_reported_under_its_key()
    {
        // Goes wrong in two ways: "vfx_puff", "projectile_cork" and both sounds do not exist,
        // while DustHit and Tracer exist but are swapped, so each lacks the component that its
        // place needs.
        var weapon = new Weapon(new SoundEvent("Pop"), "vfx_puff")
        {
            Tracer = Vfx.DustHit,
            Ordnance = new Ordnance("projectile_cork", Trail: null, Vfx.Tracer, new SoundEvent("Plop")),
        };
        var content = new CheckedContent(ShippedData.Files);
        // The "with" copies the sniper's look, which leaves the shared recipe alone. The other two
        // templates have a lifetime of 0 and a factory that throws. That exception must come out
        // as an error of "wreck" and not end the check.
        content.Catalog
            .AddTemplate("popgun", (Looks.Towers["sniper"]() with { Weapon = weapon }).Build)
            .AddTemplate("vfx_instant", () => new SceneObject("Instant", new PoolableFlyingVfx(trail: null, speed: 1, lifetime: 0)))
            .AddTemplate("wreck", () => throw new InvalidOperationException("No wheels."));

        // This order decides the order of the errors: those of effects come first, then those of
        // sounds.
        new EffectsRule().Check(content);
        new SoundsRule().Check(content);

        // Compares the whole list in order, so it also shows that the shipped templates add no
        // errors and that "wreck" is reported only once.
        Assert.Equal(
            [
                "wreck: the template cannot be built: No wheels.",
                "popgun: there is no template \"vfx_puff\"",
                "popgun: the template \"vfx_hit_dust\" has no PoolableFlyingVfx",
                "popgun: there is no template \"projectile_cork\"",
                "popgun: the template \"vfx_tracer\" has no PoolableParticleVfx",
                "vfx_instant: an effect needs a lifetime",
                "popgun: there is no sound event \"Pop\"",
                "popgun: there is no sound event \"Plop\"",
            ],
            content.Reader.Errors.Select(error => error.ToString()));
    }
}
