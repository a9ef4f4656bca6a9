/*
 * Registers the heroes' tokens, which put an emblem on a common hexagon, and the signs of the
 * tower trees, which borrow the drawings of AbilityIcons in other colours.
 */
using Quarn.Engine.Assets;
using Quarn.Engine.Rendering;
using static Tolvek.Vantholm.Content.UI.Figure;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>Each hero's token, and the sign of each tree of towers.</summary>
public static class EmblemIcons
{
    public static Catalog AddEmblemIcons(this Catalog catalog)
    {
        AddToken("sergeant", Palette.Steel, Line("M35 43 L50 32 L65 43 M35 54 L50 43 L65 54 M35 65 L50 54 L65 65", 6));
        AddToken("ranger", Palette.Needle, Ring(50, 48, 13, 5), Line("M50 27 V39 M50 57 V69 M30 48 H41 M59 48 H70", 5));
        AddToken("gunner", Palette.Clay,
            Shape("M32 62 V43 L36 34 L40 43 V62 Z M46 66 V39 L50 29 L54 39 V66 Z M60 62 V43 L64 34 L68 43 V62 Z", 1));
        AddTree("infantry", AbilityIcons.Soldier);
        AddTree("light", AbilityIcons.Car);
        AddTree("heavy", AbilityIcons.Tank);
        return catalog;

        // Six corners at one distance make a hexagon. The outer one reaches 37 + 5 = 42 and the
        // inner one 29 + 3 = 32, so a lighter border stays visible.
        void AddToken(string hero, Color color, params Figure[] emblem) => catalog.AddAsset<Sprite>($"icon_token_{hero}", () =>
            new IconArt()
                .Body(color.Lighter(0.4f), Burst(50, 48, 6, 5, 37))
                .Mark(color.Darker(0.25f), Burst(50, 48, 6, 3, 29))
                .Mark(Palette.OffWhite, emblem));

        // Takes the drawing method itself, so that one outline serves both the plain and the
        // selected colour.
        void AddTree(string tree, Func<Color, IconArt> art) => catalog
            .AddAsset<Sprite>($"icon_tree_{tree}", () => art(Palette.Steel.Lighter(0.25f)))
            .AddAsset<Sprite>($"icon_tree_{tree}_selected", () => art(Palette.Signal));
    }
}
