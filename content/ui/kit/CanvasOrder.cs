namespace Tolvek.Vantholm.Content.UI;

/// <summary>Which canvas covers which.</summary>
public static class CanvasOrder
{
    public const int Screen = 0;
    public const int AppPopup = 20;
    public const int Tutorial = 40;
    public const int Splash = 100;

    /// <summary>The start-up waits for it behind the splash.</summary>
    public const int PrivacyPopup = 110;

    public const int Cheats = 200;
    public const int Log = 210;
}
