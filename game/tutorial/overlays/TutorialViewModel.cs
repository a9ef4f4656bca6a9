/*
 * Gives the overlay view models a common IsEnabled flag, written through Set.
 */
using Quarn.App.UI;

namespace Tolvek.Vantholm.Tutorial.View;

public abstract class TutorialViewModel : MonoViewModel
{
    public bool IsEnabled { get; set => Set(ref field, value); }
}

public sealed class TutorialInputBlockerViewModel : TutorialViewModel;
