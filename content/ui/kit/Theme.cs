namespace Tolvek.Vantholm.Content.UI;

/// <summary>The interface's colours and measures, on the 1920 by 1080 screen.</summary>
public static class Theme
{
    public const float PanelRadius = 28;
    public const float ControlRadius = 18;
    public const float ControlHeight = 88;

    /// <summary>The dark line round every panel, control, icon and bold word.</summary>
    public const float Rim = 3;

    public static readonly Color Ink = Palette.Slate.Darker(0.42f);
    public static readonly Color Surface = Color.Mix(Palette.Slate, Palette.Steel, 0.16f);
    public static readonly Color Raised = Color.Mix(Palette.Slate, Palette.Steel, 0.38f).Lighter(0.05f);
    public static readonly Color Sunken = Palette.Slate.Darker(0.22f);
    public static readonly Color Text = Palette.OffWhite;
    public static readonly Color Muted = Color.Mix(Palette.Snow, Palette.Steel, 0.36f).Darker(0.08f);
    public static readonly Color Disabled = Color.Mix(Palette.Slate, Palette.Snow, 0.17f);
    public static readonly Color Scrim = Ink.WithAlpha(0.66f);
}

/// <summary>The one scale of gaps and paddings.</summary>
public static class Space
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 24;
    public const float Large = 40;
}

public static class TextSize
{
    public const float Small = 26;
    public const float Body = 34;
    public const float Title = 52;
}

/// <summary>What a button's colour says about it.</summary>
public enum Tone
{
    Plain,

    /// <summary>The one action of a screen that the player most likely wants.</summary>
    Main,
    Confirm,
    Danger,

    /// <summary>Stays in the background, as cards and tabs do.</summary>
    Quiet,
}

/// <summary>Places in a rectangle, for anchors and alignments.</summary>
public static class Pin
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}
