/*
 * Looks up the target by name, wraps it in a click handler and gives that to the frame, whose
 * callback finishes the step. Anything missing completes the step from the start, and a target
 * destroyed while waiting completes it from UpdateStep, so the tutorial does not hang on a click
 * that cannot come.
 */
using Quarn.Engine.Collision;
using Quarn.Engine.Input;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Tutorial.View;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>Frames a button, or an object of the world with a box collider, and waits for the click on it.</summary>
public sealed class ButtonClickWaitStep : LastingStep
{
    private TutorialButtonClickWaitMediator? _frame;
    private SceneObject? _target;

    public override StepType StepType => StepType.ButtonClickWait;

    public string TargetButtonName { get; init; } = "";

    public override void UpdateStep()
    {
        if (_target is not { IsDestroyed: true })
            return;

        // Cleared first, so a further update does not report the loss again.
        _target = null;
        ReportMissing($"the object \"{TargetButtonName}\" any more");
        FinishStep();
    }

    protected override void StartStep()
    {
        if ((_frame = FindService<TutorialButtonClickWaitMediator>()) is not null
            && (_target = FindObject(TargetButtonName)) is not null
            && Wrap(_target) is { } handler)
        {
            _frame.Show(handler, FinishStep);
        }
        else
        {
            FinishStepFromStart();
        }
    }

    protected override void Cleanup()
    {
        _frame?.Hide();
        (_frame, _target) = (null, null);
    }

    /// <summary>
    /// A UiButton wins over a collider. An object of the world needs both a click handler and a
    /// BoxCollider; if either is missing, that is reported and the result is null.
    /// </summary>
    private ITutorialButtonHandler? Wrap(SceneObject target)
    {
        if (target.Find<UiButton>() is { } button)
            return new TutorialUiButtonHandler(button, button.Rect);

        // That one only reports the pointer; another acts on it.
        var clickHandler = target.Components.OfType<IClickHandler>()
            .FirstOrDefault(handler => handler is not PointerClickEventHandler);
        if (clickHandler is not null && target.Find<BoxCollider>() is { } box)
            return new TutorialBoxColliderButtonHandler(clickHandler, box);

        ReportMissing($"anything to click on \"{TargetButtonName}\"");
        return null;
    }
}
