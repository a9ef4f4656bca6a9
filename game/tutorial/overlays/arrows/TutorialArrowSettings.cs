using System.Diagnostics.CodeAnalysis;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Tutorial.View;

public sealed class TutorialArrowSettings
{
    /// <summary>The way an arrow points.</summary>
    public enum ArrowDirection
    {
        Auto = 0,
        Right = 1,
        Up = 2,
        Left = 3,
        Down = 4,
    }

    /// <summary>The axis of an arrow that finds its own way, which is outwards from the middle of the screen.</summary>
    public enum ArrowDirectionPriority
    {
        Auto = 0,
        Vertical = 1,
        Horizontal = 2,
    }

    /// <summary>Moves the arrow off its target, in canvas units.</summary>
    public Vector2 Drawoff { get; init; }

    /// <summary>An arrow at an object of the world ignores it.</summary>
    public ArrowDirection Direction { get; init; }

    public ArrowDirectionPriority DirectionPriority { get; init; }

    /// <summary>The seconds before it appears.</summary>
    public float Delay { get; init; }

    public bool IsFastHide { get; init; }
}

public sealed class TutorialArrowTargetObjectNameSettings
{
    public string TargetObjectName { get; init; } = "";

    public TutorialArrowSettings TutorialArrowSettings { get; init; } = new();
}

public sealed record TutorialTargetArrowGameObjectSettings(Transform TargetTransform, TutorialArrowSettings ArrowSettings)
{
    public UiRect? TargetRectTransform { get; } = TargetTransform.Owner.Find<UiRect>();

    [MemberNotNullWhen(true, nameof(TargetRectTransform))]
    public bool IsRectTransformExist => TargetRectTransform is not null;
}
