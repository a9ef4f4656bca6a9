namespace Quarn.Engine.UI;

/// <summary>A component that works within its object's <see cref="UiRect"/>.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => field ??= Owner.Get<UiRect>();
}

/// <summary>Hides whatever lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class UiClip : UiElement;

/// <summary>Settings for its object and everything under it. Those of nested groups combine.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Without it, the controls inside look disabled and do nothing, but still hide what lies under them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Without it, the pointer passes through everything inside.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Moves only the picture. Layout and pointer go on finding everything in its place.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>An object has one group at most, which this adds if need be.</summary>
    public static UiGroup Of(SceneObject element) => element.Find<UiGroup>() ?? element.Add(new UiGroup());
}
