/*
 * Fills the localized text into the settings, shows them through the speech mediator and passes
 * FinishStep as the callback that ends the wait.
 */
using Quarn.App.Localizations;
using Tolvek.Vantholm.Tutorial.View;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>Lets the character speak until the player clicks.</summary>
public sealed class TextWithCharacterStep : BaseStep
{
    private TutorialTextWithCharacterMediator? _speech;

    public override StepType StepType => StepType.TextWithCharacter;

    public TutorialTextWithCharacterSettings TutorialTextWithCharacterSettings { get; init; } = new();

    public bool HideOnClear { get; init; }

    protected override void StartStep()
    {
        // Without the mediator or the localization nothing is shown and no callback would come, so
        // the step completes from the start.
        if ((_speech = FindService<TutorialTextWithCharacterMediator>()) is null
            || FindService<ILocalization>() is not { } localization)
        {
            FinishStepFromStart();
            return;
        }

        var settings = TutorialTextWithCharacterSettings;
        settings.TextWithLocalization = localization.GetString(settings.LocalizationTextId);
        _speech.Show(settings, FinishStep);
    }

    protected override void Cleanup()
    {
        // The mediator is null if it was not found, and then there is nothing to hide.
        if (HideOnClear)
            _speech?.Hide();

        _speech = null;
    }
}
