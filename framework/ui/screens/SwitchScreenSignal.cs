using Quarn.App.UI.Screens.Logics;

namespace Quarn.App.UI.Signals;

/// <summary>Asks for a screen by its id, or with <see cref="Back"/> for the one before.</summary>
public sealed record SwitchScreenSignal(int ScreenId, ScreenPayload? Payload = null)
{
    public const int Back = -1;
}
