using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>A button is a key on a darker base: it brightens under the pointer, sinks when pressed and greys when disabled.</summary>
public sealed class ButtonLook : Component
{
    public const float Depth = 8;

    private const float Speed = 30;

    private UiControl _control = null!;

    public required UiBox Rim { get; init; }

    public required UiBox Base { get; init; }

    public required UiBox Key { get; init; }

    /// <summary>Its alpha dims what the key shows.</summary>
    public required UiGroup Content { get; init; }

    public required UiGroup Travel { get; init; }

    public required UiBox Halo { get; init; }

    public Tone Tone { get; set; }

    /// <summary>The tone while it is selected. With none it keeps its tone, and gets a halo.</summary>
    public Tone? SelectedTone { get; set; }

    public bool IsSelected { get; set; }

    protected override void OnCreated() => _control = Owner.Get<UiControl>();

    protected override void OnEnabled() => Approach(1);

    // Buttons go on answering while the match is paused.
    protected override void OnLateUpdate() => Approach(1 - MathF.Exp(-Speed * Clock.UnscaledDelta));

    private static Color ColorOf(Tone tone) => tone switch
    {
        Tone.Main => Palette.Signal.Lighter(0.05f),
        Tone.Confirm => Palette.Green,
        Tone.Danger => Palette.Red,
        Tone.Quiet => Theme.Raised.Lighter(0.05f),
        _ => Palette.Steel.Lighter(0.1f),
    };

    private void Approach(float share)
    {
        var (state, own) = (_control.State, ColorOf(IsSelected ? SelectedTone ?? Tone : Tone));
        var (color, sink) = state switch
        {
            InteractionState.Hovered => (own.Lighter(0.18f), -2),
            InteractionState.Pressed => (own.Deeper(0.15f), Depth - 2),
            InteractionState.Disabled => (Theme.Disabled, 3),
            _ => (own, 0),
        };

        Key.Color = Color.Mix(Key.Color, color, share);
        Base.Color = Key.Color.Deeper(0.6f).Darker(0.12f);
        Travel.Shift = new Vector2(0, Scalar.Mix(Travel.Shift.Y, -sink, share));
        Rim.Inset = Rim.Inset with { Top = -Theme.Rim - Travel.Shift.Y };
        Content.Alpha = Scalar.Mix(Content.Alpha, state == InteractionState.Disabled ? 0.6f : 1, share);
        Halo.Enabled = IsSelected && SelectedTone is null;
    }
}
