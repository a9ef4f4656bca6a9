using Quarn.Engine.Rendering;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Utils;

/// <summary>Arithmetic for placing interface elements over each other and over the world.</summary>
public static class RectUtils
{
    /// <summary>The nine points of a rectangle, in reading order.</summary>
    public enum PivotPresets
    {
        TopLeft,
        TopCenter,
        TopRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
        NONE,
    }

    /// <inheritdoc cref="GetAnchoredPosition(Transform, UiRect, Camera)"/>
    public static Vector2 GetAnchoredPosition(Transform target, Canvas canvas, Camera camera) =>
        GetAnchoredPosition(target, canvas.Rect, camera);

    /// <summary>Where a camera sees an object of the world, from the centre of the canvas.</summary>
    public static Vector2 GetAnchoredPosition(Transform target, UiRect canvasRect, Camera camera) =>
        (camera.Viewpoint.ToView(target.Position).XY - new Vector2(0.5f)) * canvasRect.SizeDelta;

    /// <summary>A point of the target, its pivot unless a side is named, in the space of the other rectangle's parent.</summary>
    public static Vector2 GetAnchoredPosition(UiRect target, UiRect forRect, PivotPresets stickToSide = PivotPresets.NONE)
    {
        var space = forRect.Owner.Parent?.Transform ?? throw new ArgumentException($"{forRect} has no parent.", nameof(forRect));
        var pivot = space.PointToLocal(target.Transform.Position).XY;
        return stickToSide == PivotPresets.NONE
            ? pivot
            : pivot + CalculateRelativeRectTransformBounds(space, target).Size * (stickToSide.ToVector2() - target.Pivot);
    }

    public static Rect CalculateRelativeRectTransformBounds(Transform root, UiRect child) => child.BoundsIn(root);

    public static Rect Encapsulate(this Rect rect1, Rect rect2) =>
        Rect.Between(Vector2.Min(rect1.Min, rect2.Min), Vector2.Max(rect1.Max, rect2.Max));

    /// <summary>The preset's point in shares of the rectangle; the centre for any other value.</summary>
    public static Vector2 ToVector2(this PivotPresets preset) =>
        IsPoint(preset) ? new Vector2((int)preset % 3, 2 - (int)preset / 3) / 2 : new Vector2(0.5f);

    public static PivotPresets Mirrored(this PivotPresets preset) =>
        IsPoint(preset) ? PivotPresets.BottomRight - (int)preset : PivotPresets.NONE;

    public static void SetPivot(this UiRect rect, PivotPresets preset) => rect.Pivot = preset.ToVector2();

    /// <summary>A size on the screen, in the rectangle's own units.</summary>
    public static Vector2 GetRectSize(this UiRect rect, Vector2 worldObjectSize) =>
        rect.ScreenToLocal(worldObjectSize) - rect.ScreenToLocal(Vector2.Zero);

    public static void SetSize(this UiRect rect, Vector2 worldObjectSize) =>
        rect.SetSizeWithCurrentAnchors(rect.GetRectSize(worldObjectSize));

    public static void SetSizeWithCurrentAnchors(this UiRect rect, Vector2 size) => rect.Size = size;

    public static void UpdateAnchoredSize(this UiRect rect, UiRect target) => rect.SetSizeWithCurrentAnchors(target.Size);

    private static bool IsPoint(PivotPresets preset) => preset is >= PivotPresets.TopLeft and <= PivotPresets.BottomRight;
}
