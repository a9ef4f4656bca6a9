/*
 * Follows the first finger in the touch list and measures pinches between the first two.
 * IsTouchBegan has to be called in the frame of a press, since it stores the finger id that
 * PressPhase checks for later moves and the release. GetZoomScaleDelta likewise keeps the last
 * finger distance from one call to the next.
 */
using Quarn.App.Monos;
using Quarn.Engine.Input;

namespace Tolvek.Vantholm.Match.Gameplay.InputHandlers;

/// <summary>Reads fingers, and the mouse as one: its left button is a touch and its wheel a pinch.</summary>
public sealed class TouchInputHandler(IMonoUpdater monoUpdater) : BaseInputHandler(monoUpdater)
{
    private const float ZoomPerPixel = 0.1f;

    private int _fingerId;
    private float _scaleDistance;

    private TouchPhase? PressPhase => Input.Touches is [var first, ..] && first.FingerId == _fingerId ? first.Phase : null;

    public override bool IsTouchBegan()
    {
        if (Input.Touches is not [{ Phase: TouchPhase.Began } first, ..])
            return false;

        _fingerId = first.FingerId;
        return true;
    }

    /// <summary>
    /// A resting finger counts too, so a held press goes on as a drag even when its delta is zero.
    /// </summary>
    public override bool IsTouchMoved() => PressPhase is TouchPhase.Moved or TouchPhase.Stationary;

    public override bool IsTouchComplete() => PressPhase is TouchPhase.Ended;

    public override Vector3 GetScreenPositionByTouch() => new(Input.TouchPosition ?? Vector2.Zero, 0);

    public override Vector2 GetDeltaPosition() => Input.Touches is [var first, ..] ? first.Delta : Vector2.Zero;

    /// <summary>Positive when the fingers close, which zooms out.</summary>
    public override float GetZoomScaleDelta()
    {
        if (!ZoomEnabled)
            return 0;

        if (Input.Touches is not [var first, var second, ..])
        {
            // Forgets the distance, so the next pair of fingers starts afresh and its first call
            // gives 0.
            _scaleDistance = 0;
            return -Input.WheelPinch * ZoomPerPixel;
        }

        var previous = _scaleDistance;
        _scaleDistance = Vector2.Distance(first.Position, second.Position);
        // Fingers closing from 100 to 80 pixels give (100 - 80) * 0.1 = 2.
        return previous > 0 ? (previous - _scaleDistance) * ZoomPerPixel : 0;
    }

    public override Vector2 GetScreenPositionByPitch() => Input.Touches switch
    {
        [var first, var second, ..] => (first.Position + second.Position) / 2,
        _ => Input.Wheel != 0 ? Input.PointerPosition : Vector2.Zero,
    };
}
