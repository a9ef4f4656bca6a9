/*
 * Answers the touch questions from the mouse: press, release and wheel come straight from the
 * input state, while movement is measured against one stored position, which IsTouchMoved and
 * GetDeltaPosition share.
 */
using Quarn.App.Monos;

namespace Tolvek.Vantholm.Match.Gameplay.InputHandlers;

public sealed class MouseInputHandler(IMonoUpdater monoUpdater) : BaseInputHandler(monoUpdater)
{
    private Vector2 _lastMousePosition;

    public override bool IsTouchBegan() => Input.WasPointerPressed;

    public override bool IsTouchMoved()
    {
        // With the button up, the stored position follows the pointer, so a press starts without
        // movement. During a hold only GetDeltaPosition moves it: from (10, 10) to (14, 10) this
        // stays true until that call returns (4, 0).
        if (!Input.IsPointerHeld)
            _lastMousePosition = Input.PointerPosition;

        return Input.PointerPosition != _lastMousePosition;
    }

    public override bool IsTouchComplete() => Input.WasPointerReleased;

    public override Vector3 GetScreenPositionByTouch() => new(Input.PointerPosition, 0);

    public override Vector2 GetDeltaPosition()
    {
        var delta = Input.PointerPosition - _lastMousePosition;
        _lastMousePosition = Input.PointerPosition;
        return delta;
    }

    public override float GetZoomScaleDelta() => ZoomEnabled ? Input.Wheel : 0;

    public override Vector2 GetScreenPositionByPitch() => Input.PointerPosition;
}
