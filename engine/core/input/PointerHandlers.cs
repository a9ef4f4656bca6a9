namespace Quarn.Engine.Input;

/// <summary>What a handler learns about the mouse or a finger, in screen coordinates.</summary>
public readonly record struct PointerEvent
{
    public int FingerId { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>The movement since the frame before. A drag's first step has all the movement since the press.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public float Scroll { get; init; }

    /// <summary>What lies under the pointer now.</summary>
    public SceneObject? Hit { get; init; }
}

/// <summary>The release goes to the object that was pressed, wherever the pointer is by then.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A click is a press and a release on one object, with no drag between. It follows the release.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>The pointer is over an object while it is over that object or any under it, pressed or not.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDragStarted(PointerEvent pointer)
    {
    }

    /// <summary>In every frame of the drag in which the pointer has moved.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer)
    {
    }
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>Says which object a pointer would meet.</summary>
public interface IHitTester
{
    /// <summary>The topmost object at a point of the screen, whether it has handlers or not.</summary>
    SceneObject? HitTest(Vector2 screenPoint);
}
