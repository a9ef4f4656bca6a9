using Quarn.Engine.Rendering;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>Marks a panel at the top or the bottom edge that a <see cref="Sidestep"/> keeps clear of.</summary>
internal sealed class Obstacle : UiElement;

/// <summary>Moves its element from its parent's middle towards the middle of the screen, as far as the panels in the way make it.</summary>
/// <param name="reach">The room that the element needs to each side, and above and below.</param>
internal sealed class Sidestep(Vector2 reach) : UiElement
{
    private const float Speed = 18;

    private Obstacle[] Obstacles => field ??= [.. Owner.FindAbove<Canvas>()!.Owner.AllBelow<Obstacle>(includeInactive: true)];

    protected override void OnLateUpdate()
    {
        var home = Rect.Parent!.OnScreen.Center;
        var y = home.Y;
        foreach (var obstacle in Obstacles)
        {
            var area = obstacle.Rect.OnScreen;
            if (obstacle.IsRunning && home.X + reach.X > area.Min.X && home.X - reach.X < area.Max.X)
                y = area.Center.Y > Screen.Height / 2 ? MathF.Min(y, area.Min.Y - reach.Y) : MathF.Max(y, area.Max.Y + reach.Y);
        }

        var share = 1 - MathF.Exp(-Speed * Clock.UnscaledDelta);
        Rect.AnchoredPosition = new Vector2(0, Scalar.Mix(Rect.AnchoredPosition.Y, y - home.Y, share));
    }
}
