/*
 * Gives a screen-changing button its target, as the number the base class expects.
 */
using Quarn.App.UI.Screens.ViewModels;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

public sealed class ButtonChangeMatchScreenViewModel(MatchScreenId matchScreenId) : ButtonChangeScreenViewModel
{
    public override int ScreenId => (int)matchScreenId;
}
