using Quarn.Engine.Input;

namespace Tolvek.Vantholm.Tests.Support;

/// <summary>The least that can be pointed at: a part of the screen that counts as interface.</summary>
public sealed class Patch(Rect area) : Component, IHitTester
{
    public SceneObject? HitTest(Vector2 screenPoint) => area.Contains(screenPoint) ? Owner : null;

    protected override void OnEnabled() => Host.Pointer.Interface.Add(this);

    protected override void OnDisabled() => Host.Pointer.Interface.Remove(this);
}
