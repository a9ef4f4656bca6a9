/*
 * Writes Visibility at start, and its opposite at cleanup if RestoreOnComplete is set, both
 * through Show.
 */
using Tolvek.Vantholm.Match.UI.Gameplay;

namespace Tolvek.Vantholm.Tutorial.Config.Steps.BuildTower;

/// <summary>Shows or hides the wave counters and the buttons that call a wave.</summary>
public sealed class WavesUIStep : ServiceStep<WavesViewModel>
{
    public override StepType StepType => StepType.WavesUI;

    public bool Visibility { get; init; }

    public bool TopPanels { get; init; }

    public bool ForceStartButtons { get; init; }

    public bool RestoreOnComplete { get; init; }

    protected override void Apply(WavesViewModel waves) => Show(waves, Visibility);

    protected override void Undo(WavesViewModel waves)
    {
        if (RestoreOnComplete)
            Show(waves, !Visibility);
    }

    /// <summary>
    /// Both selectors are false by default, so a step that sets neither changes nothing. With only
    /// TopPanels set and Visibility false, the panels go off at start and come back on when
    /// restored.
    /// </summary>
    private void Show(WavesViewModel waves, bool isVisible)
    {
        if (TopPanels)
            waves.ShowTopPanels = isVisible;

        if (ForceStartButtons)
            waves.ShowForceStartButtons = isVisible;
    }
}
