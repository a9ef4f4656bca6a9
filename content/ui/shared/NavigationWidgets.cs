/*
 * Builds the two buttons through Destination, which lays their markers in a row over the top right
 * corner, each marker shown or hidden by the caller's binding.
 */
using Quarn.Engine.Bindings;
using Quarn.Engine.Rendering;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The ways to the heroes and to the grades, each marked with what is waiting there.</summary>
internal static class NavigationWidgets
{
    public static SceneObject HeroesButton(BoundValue<bool> hasNew, BoundValue<bool> hasUpgrade) => Destination(
        Icons.Hero, "map_heroes", Badge("map_new", Palette.Red).ShownIf(hasNew), Icon(Icons.Upgrade, 48).ShownIf(hasUpgrade));

    /// <summary>
    /// The number and its visibility are bound apart, so a count of 0 hides the badge only if
    /// hasStars says so.
    /// </summary>
    public static SceneObject GradesButton(BoundValue<int> stars, BoundValue<bool> hasStars) =>
        Destination(Icons.Hammer, "map_grades", Badge(stars, Palette.Green).Holding(Icon(Icons.Star, 34)).Gap(2).ShownIf(hasStars));

    private static SceneObject Destination(Sprite icon, Wording name, params SceneObject[] news) =>
        Button(Tone.Plain, Icon(icon, 72), Label(name)).Tall(112)
            .Holding(Row(news).Named("News").Gap(Space.Tiny).At(Pin.TopRight, 6, 24));
}
