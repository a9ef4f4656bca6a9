/*
 * Turns zoom off at start and, with DisableOnClear, on again at cleanup, whatever it was before;
 * without that flag the step leaves it off.
 */
using Tolvek.Vantholm.Match.Gameplay.InputHandlers;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

public sealed class DisableZoomStep : ServiceStep<IInputHandler>
{
    public override StepType StepType => StepType.DisableZoom;

    /// <summary>Lets the player zoom again when the step is over.</summary>
    public bool DisableOnClear { get; init; }

    protected override void Apply(IInputHandler input) => input.ZoomEnabled = false;

    protected override void Undo(IInputHandler input)
    {
        if (DisableOnClear)
            input.ZoomEnabled = true;
    }
}
