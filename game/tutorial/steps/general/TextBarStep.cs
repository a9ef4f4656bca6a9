/*
 * Looks up a localized string by its id and puts it in the text bar at start, hiding the bar at
 * cleanup if HideOnClear is set.
 */
using Quarn.App.Localizations;
using Tolvek.Vantholm.Tutorial.View;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>Shows a line of text, which takes no clicks.</summary>
public sealed class TextBarStep : ServiceStep<TutorialTextBarMediator>
{
    public override StepType StepType => StepType.TextBar;

    public string LocalizationTextId { get; init; } = "";

    public bool ShowClickToContinue { get; init; }

    public bool HideOnClear { get; init; }

    protected override void Apply(TutorialTextBarMediator bar)
    {
        // Without localization nothing is shown, rather than the bare id.
        if (FindService<ILocalization>() is { } localization)
            bar.Show(localization.GetString(LocalizationTextId), ShowClickToContinue);
    }

    protected override void Undo(TutorialTextBarMediator bar)
    {
        if (HideOnClear)
            bar.Hide();
    }
}
