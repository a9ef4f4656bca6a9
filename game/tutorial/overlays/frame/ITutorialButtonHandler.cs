/*
 * Lets the click mediator measure and press its target alike, whether that is a UI button or a box
 * collider in the world. UpdateValues has to run before the getters, because they may return what
 * it last stored.
 */
using Quarn.Engine.Collision;
using Quarn.Engine.Input;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Tutorial.View;

/// <summary>What the frame stands over: it is measured every frame, and clicked on the player's behalf.</summary>
public interface ITutorialButtonHandler
{
    void InvokeClick();

    void UpdateValues(UiRect forRect, Canvas canvas);

    Vector2 GetAnchoredPosition();

    Vector2 GetContentSize();
}

public sealed class TutorialUiButtonHandler(UiButton button, UiRect buttonRectTransform) : ITutorialButtonHandler
{
    private Vector2 _position;

    public void InvokeClick() => button.Invoke();

    public void UpdateValues(UiRect forRect, Canvas canvas) =>
        _position = RectUtils.GetAnchoredPosition(buttonRectTransform, forRect, RectUtils.PivotPresets.MiddleCenter);

    public Vector2 GetAnchoredPosition() => _position;

    /// <summary>
    /// Read live from the button, so only the position depends on UpdateValues.
    /// </summary>
    public Vector2 GetContentSize() => buttonRectTransform.Size;
}

public sealed class TutorialBoxColliderButtonHandler(IClickHandler clickHandler, BoxCollider boxCollider) : ITutorialButtonHandler
{
    private Vector2 _position;
    private Vector2 _size;

    public void InvokeClick() => clickHandler.OnPointerClick(default);

    public void UpdateValues(UiRect forRect, Canvas canvas)
    {
        // Without a main camera the last measures stand, which are zero before the first
        // measuring.
        if (Graphics.Current.MainCamera is not { } camera)
            return;

        var (view, bounds) = (camera.Viewpoint, boxCollider.Bounds);
        _position = RectUtils.GetAnchoredPosition(boxCollider.Transform, canvas, camera);
        // Turns shares of the view into screen units: corners at (0.4, 0.5) and (0.5, 0.7) on 1920
        // by 1080 give 192 by 216.
        _size = (view.ToView(bounds.Max).XY - view.ToView(bounds.Min).XY) * Screen.Size;
    }

    public Vector2 GetAnchoredPosition() => _position;

    public Vector2 GetContentSize() => _size;
}
