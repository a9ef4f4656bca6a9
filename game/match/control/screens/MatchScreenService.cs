/*
 * Lets code switch match screens by number, through the same base handler that serves the screen
 * buttons.
 */
using Quarn.App.UI.Screens.Logics;
using Quarn.App.UI.Services;
using Quarn.App.UI.Signals;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

public enum MatchScreenId
{
    /// <summary>
    /// Takes the signal's own value, so that going back travels as an ordinary screen number.
    /// </summary>
    Back = SwitchScreenSignal.Back,
    Gameplay = 0,
}

public interface IMatchScreen : IScreen;

public interface IMatchScreenService
{
    void ChangeScreen(int matchScreenId);
}

public sealed class MatchScreenService(IReadOnlyList<IMatchScreen> screens, SignalBus signalBus)
    : ScreenService<IMatchScreen>(screens, signalBus), IMatchScreenService
{
    public void ChangeScreen(int matchScreenId) => OnChangeScreenButtonClicked(matchScreenId);
}
