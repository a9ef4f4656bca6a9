using Quarn.App.Monos;
using Quarn.Engine.Tweens;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>Calls the next wave. It stands where a path enters the view, and one of its arrows points at that spot.</summary>
/// <param name="button">The control that is clicked.</param>
/// <param name="arrows">Clockwise from the top, with the last one a whole turn after the first.</param>
public sealed class WaveStartButtonView(UiButton button, IReadOnlyList<SceneObject> arrows) : PoolableComponent
{
    private const float GlideSeconds = 1;

    private Vector2 _targetPosition;

    public event Action? OnForceNextWave;

    /// <summary>The button's radius, which is how far it keeps from the edges.</summary>
    public float ButtonOffset { get; init; } = 20;

    public bool IsVisible => Owner.ActiveSelf;

    private UiRect Rect => field ??= Owner.Get<UiRect>();

    public override void Init()
    {
        base.Init();
        button.Clicked += HandleForceNextWave;
    }

    public override void Uninit()
    {
        button.Clicked -= HandleForceNextWave;
        OnForceNextWave = null;
        base.Uninit();
    }

    public void HandleForceNextWave() => OnForceNextWave?.Invoke();

    public void SetVisible(bool isVisible) => Owner.ActiveSelf = isVisible;

    public void SetWaveStartPosition(Vector2 position, bool fast)
    {
        if (position == _targetPosition)
            return;

        _targetPosition = position;
        Transform.Position = new Vector3(position, 0);
        if (fast)
            Rect.AnchoredPosition = position;
        else
            Glide(Rect.AnchoredPosition, position);
    }

    public void SetArrowAngle(Vector2 origin, Vector2 target)
    {
        var angle = 90 - float.RadiansToDegrees(MathF.Atan2(target.Y - origin.Y, target.X - origin.X));
        if (angle < 0)
            angle += 360;

        var index = (int)(angle * (arrows.Count - 1) / 360);
        for (var i = 0; i < arrows.Count; i++)
            arrows[i].ActiveSelf = i == index;
    }

    public bool IsCollidesWith(WaveStartButtonView other)
    {
        var reach = ButtonOffset + other.ButtonOffset;
        return Vector2.DistanceSquared(Rect.AnchoredPosition, other.Rect.AnchoredPosition) < reach * reach;
    }

    private void Glide(Vector2 from, Vector2 to) =>
        Tween.Run(GlideSeconds, share => Rect.AnchoredPosition = Vector2.Lerp(from, to, share)).Eased(Ease.Linear).OwnedBy(Owner);
}
