using Quarn.Engine.Bindings;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.UI.Splashes;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The loading screen. It shows before the texts have loaded, so it has no words but the game's name.</summary>
public static class SplashLayout
{
    public static SceneObject Build()
    {
        var name = Label(Literal(GameCatalog.Product.Name.ToUpperInvariant()), 184).Named("Name").Tinted(Palette.Signal)
            .At(Pin.Center, y: 290)
            .Set<UiText>(text => (text.Outline, text.Drop, text.LetterSpacing) = (11, 14, 0.04f));
        var progress = Bar(out var filled, Palette.Signal, 44).Wide(760).At(Pin.Bottom, y: 72)
            .Holding(Label(Bind<AppSplashViewModel>.Value(vm => vm.PercentageCaption), TextSize.Small));
        filled.AnchorMax = new Vector2(0, 1);

        var viewModel = new AppSplashViewModel { ProgressBar = filled };
        return Layer("Splash", CanvasOrder.Splash, Icon(SplashArt.Picture).Named("Picture").Stretched().Solid(), name, progress)
            .With(viewModel, new Curtain(viewModel));
    }

    /// <summary>Fades the splash out at the end of the time that it lingers.</summary>
    private sealed class Curtain(AppSplashViewModel splash) : Component
    {
        // A scene that has just loaded calls the splash back a moment later, and must not show through before that.
        private const float FadeSeconds = 0.1f;

        private float _secondsLeft;

        protected override void OnLateUpdate()
        {
            _secondsLeft = splash.IsHiding ? _secondsLeft - Clock.Delta : AppSplashViewModel.HideDelay;
            UiGroup.Of(Owner).Alpha = Scalar.Clamp01(_secondsLeft / FadeSeconds);
        }
    }
}
