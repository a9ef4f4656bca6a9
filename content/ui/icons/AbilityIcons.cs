/*
 * Draws the pictures for enemy kinds and special abilities and registers them in a catalog.
 * AddAbilityIcons joins a prefix with the text of a category or ability to form each id, and pairs
 * it with a function that yields the sprite. Such a function either builds a new IconArt, which
 * turns into a Sprite as it returns, or passes on a finished sprite from Icons. Soldier, Car and
 * Tank take their main colour from the caller, so that EmblemIcons can use the same outlines.
 */
using Quarn.Engine.Assets;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Configs.Match.Abilities;
using Tolvek.Vantholm.Match.Ecs.Features.Unit;
using static Tolvek.Vantholm.Content.UI.Figure;
using static Tolvek.Vantholm.Match.UI.Gameplay.AbilitiesUiUtility;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The kinds of enemy and the special abilities, under the ids that the panels of towers and heroes ask for.</summary>
public static class AbilityIcons
{
    private static readonly Color Enemy = Palette.Rust.Lighter(0.1f);
    private static readonly Color Gold = Palette.Signal;
    private static readonly Color Ember = Color.Mix(Palette.Signal, Palette.Red, 0.65f);
    private static readonly Color Iron = Color.Mix(Palette.Snow, Palette.Slate, 0.28f);
    private static readonly Color Sky = Palette.Water.Lighter(0.3f);

    /// <summary>
    /// The neck reaches down to y 36 and the green body starts at 32, so the body must come second
    /// to cover the joint.
    /// </summary>
    private static IconArt Grenade => new IconArt()
        .Body(Iron, Block(38, 12, 58, 36, 3), Line("M56 17 C74 20 82 36 82 54", 7))
        .Body(Palette.Green.Darker(0.1f), Shape("M48 32 C82 34 82 86 48 86 C14 86 14 34 48 32 Z"))
        .Mark(Theme.Ink, Line("M22 51 H74 M22 68 H74 M40 32 Q33 60 40 87 M56 32 Q63 60 56 87", 3));

    /// <summary>
    /// Stem, branches and arrowheads share one Body, so no inner rim cuts them apart.
    /// </summary>
    private static IconArt SecondTarget => new IconArt().Body(Gold,
        Line("M50 82 V60 L28 32 M50 60 L72 32", 12), Shape("M14 14 L42 19 L15 42 Z M86 14 L58 19 L85 42 Z"));

    /// <summary>
    /// Twenty corners that alternate between 41 and 29 give ten spikes.
    /// </summary>
    private static IconArt Critical => new IconArt()
        .Body(Palette.Red, Burst(50, 48, 20, 2, 41, 29))
        .Mark(Palette.OffWhite, Line("M50 28 V50", 12), Disc(50, 67, 7));

    private static IconArt Fire => new IconArt()
        .Body(Ember, Shape("M52 10 C54 30 80 38 79 60 C78 94 22 94 21 60 C21 50 26 42 31 36 C33 42 36 45 39 46 C37 32 43 19 52 10 Z"))
        .Mark(Gold.Lighter(0.25f), Shape("M51 50 C54 60 64 63 63 72 C62 87 38 87 37 72 C37 63 47 60 51 50 Z", 1));

    /// <summary>
    /// The spikes reach 25 + 1.5 = 26.5 and the ring begins at 36 - 3.5 = 32.5, which leaves room
    /// for the burst's own inner rim.
    /// </summary>
    private static IconArt Splash => new IconArt()
        .Body(Sky, Ring(50, 48, 36, 7))
        .Body(Ember, Burst(50, 48, 16, 1.5f, 25, 13))
        .Mark(Gold.Lighter(0.25f), Disc(50, 48, 8));

    /// <summary>
    /// The arrow is a later Body, so it is rimmed against the shield and lies over it. With its
    /// rounding the tip reaches 90 + 2 = 92, the edge of the allowed area.
    /// </summary>
    private static IconArt PiercedShield => new IconArt()
        .Body(Iron, Shape("M48 14 C56 20 66 23 76 23 C77 53 68 72 48 84 C28 72 19 53 20 23 C30 23 40 20 48 14 Z"))
        .Body(Gold, Line("M12 48 H72", 9), Shape("M68 34 L90 48 L68 62 Z", 2));

    /// <summary>
    /// The shell comes after the body to cover its back. It ends at x 39 + 27 = 66, clear of the
    /// eye at 78.
    /// </summary>
    private static IconArt Snail => new IconArt()
        .Body(Palette.Sand, Shape("M12 82 C30 70 64 76 66 46 C68 34 86 34 86 48 C86 70 82 82 66 82 Z"), Line("M72 38 L68 22 M81 38 L86 22", 5))
        .Body(Sky, Disc(39, 48, 27))
        .Mark(Theme.Ink, Line("M40 49 C32 46 36 36 44 38 C58 43 52 63 38 62 C26 61 20 50 24 39", 4), Disc(78, 48, 3));

    public static Catalog AddAbilityIcons(this Catalog catalog)
    {
        // The ids contain the text of these values, so renaming one changes the id that is
        // registered.
        Add(IconUnitVariantPrefix + UnitCategory.Infantry, () => Soldier(Enemy));
        Add(IconUnitVariantPrefix + UnitCategory.VehicleLight, () => Car(Enemy));
        Add(IconUnitVariantPrefix + UnitCategory.VehicleHeavy, () => Tank(Enemy));
        Add(IconAttackAbilityPrefix + AbilityType.SecondaryAttack + SecondaryAttackType.Grenade, () => Grenade);
        Add(IconAttackAbilityPrefix + AbilityType.AttackAdditional, () => SecondTarget);
        Add(IconDamageAbilityPrefix + DamageAbilityType.Critical, () => Critical);
        Add(IconDamageAbilityPrefix + DamageAbilityType.DotFire, () => Fire);
        Add(IconDamageAbilityPrefix + DamageAbilityType.AoeDamage, () => Splash);
        // This sprite and the skull are the ones that Icons keeps, so redrawing them there changes
        // them here too.
        Add(IconDamageAbilityPrefix + DamageAbilityType.ArmorDestroyer, () => Icons.BrokenShield);
        Add(IconDamageAbilityPrefix + DamageAbilityType.ArmorPiercing, () => PiercedShield);
        Add(IconDamageAbilityPrefix + DamageAbilityType.InstantKill, () => Icons.Skull);
        Add(IconDamageAbilityPrefix + DamageAbilityType.Slowdown, () => Snail);
        return catalog;

        // The parameter type makes each lambda return a Sprite, which is what triggers the
        // conversion from IconArt.
        void Add(string id, Func<Sprite> art) => catalog.AddAsset(id, art);
    }

    /// <summary>
    /// The helmet comes second to cover the top of the face. Its control points lie at y -1, but
    /// the curve itself only rises to about 11.
    /// </summary>
    internal static IconArt Soldier(Color side) => new IconArt()
        .Body(Palette.Skin, Shape("M27 48 H73 V62 C73 92 27 92 27 62 Z"))
        .Body(side, Shape("M19 48 C17 -1 83 -1 81 48 Z"), Line("M14 49 H86", 9))
        .Mark(Theme.Ink, Line("M35 62 L44 65 M65 62 L56 65", 5.5f), Line("M44 77 H56", 3.5f));

    internal static IconArt Car(Color side) => new IconArt()
        .Body(side, Shape("M12 66 V46 H22 L27 24 H56 L65 45 L88 50 V66 Z"))
        .Mark(Sky, Shape("M34 31 H52 L57 44 H31 Z", 1))
        .Body(Iron, Disc(29, 70, 13), Disc(71, 70, 13))
        .Mark(Theme.Ink, Disc(29, 70, 5), Disc(71, 70, 5));

    /// <summary>
    /// Turret and hull have one colour but separate bodies, so that a rim parts them. The track's
    /// round ends add 11 on each side, from x 10 to 88.
    /// </summary>
    internal static IconArt Tank(Color side) => new IconArt()
        .Body(side, Line("M55 31 H88", 8), Shape("M23 44 L28 22 H54 L62 44 Z"))
        .Body(side, Shape("M13 58 L18 47 H76 L85 58 Z"))
        .Body(Iron, Line("M21 71 H77", 22))
        .Mark(Theme.Ink, Disc(22, 71, 5), Disc(40, 71, 5), Disc(58, 71, 5), Disc(76, 71, 5));
}
