using Quarn.App.UI;
using Quarn.Engine.Tweens;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>
/// Slides its element down off the screen and back. The element stays active meanwhile, because a drag that began on one of
/// its cards goes on being reported by that card.
/// </summary>
public sealed class Drawer : MonoViewModel
{
    private const float Seconds = 0.2f;

    private float _closed;

    public bool IsOpen { get; set => Set(ref field, value); } = true;

    public bool IsInstant { get; set; }

    protected override void OnLateUpdate()
    {
        var target = IsOpen ? 0 : 1;

        // While it is closed it goes on following its height, which is not known before its cards are laid out.
        if (IsOpen && _closed == 0)
            return;

        _closed = Scalar.MoveTowards(_closed, target, IsInstant ? 1 : Clock.UnscaledDelta / Seconds);
        var rect = Owner.Get<UiRect>();
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = -(rect.Size.Y + Space.Large) * (1 - Ease.OutCubic(1 - _closed)) };
    }
}
