using Quarn.Engine.UI;
using Tolvek.Vantholm.Meta.UI;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Meta.UI.MenuScreenViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>What the screens that cover the map share: a backdrop, and a header with the way back, a title and the stars.</summary>
internal static class MenuFrame
{
    private const float Margin = Space.Medium;
    private const float HeaderHeight = 136;

    private static readonly Color Backdrop = Color.Mix(Palette.Slate, Palette.Steel, 0.42f).WithAlpha(0.92f);

    /// <param name="name">Its back button is named after it.</param>
    /// <param name="viewModel">The screen's own.</param>
    /// <param name="title">Stands beside the back button.</param>
    /// <param name="corner">Follows the campaign's stars at the right of the header.</param>
    /// <param name="body">Fills the room under the header.</param>
    public static SceneObject Build(string name, MenuScreenViewModel viewModel, Wording title, SceneObject corner, SceneObject body)
    {
        var stars = Localized("map_stars", Value(vm => vm.StarsEarned), Value(vm => vm.StarsTotal));
        var header = Row(
                IconButton(Icons.Back).Named(name + "Back").OnClick(Call(vm => vm.GoBack())),
                Title(title),
                Spacer(),
                Pill(Icon(Icons.Star), Label(stars)).Named("CampaignStars"),
                corner)
            .Named("Header").Gap(Space.Medium).Padded(Margin, 0).FillWidth().Tall(HeaderHeight).At(Pin.Top);

        var room = Area(body).Named("Body").Stretched(new Margins(Margin, Margin, Margin, HeaderHeight))
            .Entering(Entrance.FromBottom);
        var cover = Scrim(Glow(Palette.Water.WithAlpha(0.6f)), header, room).Tinted(Backdrop);
        return Area(cover.ShownIf(Value(vm => vm.IsVisible))).Named(name + "Screen").With(viewModel).Audible();
    }
}
