/*
 * Moves one progress value between 0 and 1 and derives opacity, shift and scale from it. Enabling
 * restarts it at 0, OnLateUpdate steps it towards the end that IsShown picks, and Show applies it.
 * Hide the element through IsShown, since clearing ActiveSelf directly skips the way out.
 */
using Quarn.Engine.Tweens;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Content.UI;

public enum Entrance
{
    Fade,
    Pop,
    FromLeft,
    FromRight,
    FromTop,
    FromBottom,
}

/// <summary>Plays an element in whenever it becomes active, and out before it switches it off. It runs on unscaled time.</summary>
public sealed class Reveal(Entrance entrance) : Component
{
    private const float SecondsIn = 0.22f;
    private const float SecondsOut = 0.14f;
    private const float Slide = 90;

    private UiGroup _group = null!;
    private float _progress;

    /// <summary>Skips the motion.</summary>
    public bool IsInstant { get; set; }

    /// <summary>
    /// Setting false leaves the owner active until progress is back at 0. Setting true midway
    /// resumes from the current progress. An owner activated while this is false is switched off
    /// again at the next late update.
    /// </summary>
    public bool IsShown
    {
        get;
        set
        {
            field = value;
            if (value || _progress == 0)
                Owner.ActiveSelf = value;
        }
    } = true;

    private Vector2 Direction => entrance switch
    {
        Entrance.FromLeft => -Vector2.UnitX,
        Entrance.FromRight => Vector2.UnitX,
        Entrance.FromTop => Vector2.UnitY,
        Entrance.FromBottom => -Vector2.UnitY,
        _ => Vector2.Zero,
    };

    protected override void OnCreated() => _group = UiGroup.Of(Owner);

    protected override void OnEnabled() => Show(0);

    protected override void OnDisabled() => _progress = 0;

    protected override void OnLateUpdate()
    {
        if (IsShown && _progress == 1)
            return;

        var step = IsInstant ? 1 : Clock.UnscaledDelta / (IsShown ? SecondsIn : SecondsOut);
        Show(Scalar.MoveTowards(_progress, IsShown ? 1 : 0, step));
        if (!IsShown && _progress == 0)
            Owner.ActiveSelf = false;
    }

    private void Show(float progress)
    {
        _progress = progress;
        _group.Alpha = Ease.OutCubic(progress);
        // Halfway in, the eased value is 0.875, so 90 * 0.125 = 11.25 of the slide is left.
        _group.Shift = Direction * Slide * (1 - Ease.OutCubic(progress));

        // What is on its way out must not take a second click.
        _group.CatchesPointer = IsShown;
        // OutBack passes 1 before it settles, so the element briefly grows beyond full size.
        if (entrance == Entrance.Pop)
            Transform.LocalScale = new Vector3(float.Lerp(0.85f, 1, Ease.OutBack(progress)));
    }
}
