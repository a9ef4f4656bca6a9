using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Match.View;

/// <summary>A bar that shows itself when its value changes, unless it is full or empty, and hides again after a while.</summary>
/// <param name="fill">Shrinks towards its left end.</param>
/// <param name="fillWidth">Its width when full.</param>
public sealed class HealthBar(Transform fill, float fillWidth) : Component, IViewHealthBar
{
    private float _showTimer;

    public IReadOnlyList<Renderer> Renderers => field ??= [.. Owner.AllBelow<Renderer>(includeInactive: true)];

    public bool IsVisible { get; private set; }

    public int HealthMax { get; set; }

    public float AutoHideDelay { get; set; }

    /// <summary>No bar shows numbers.</summary>
    public bool EnableTextValues
    {
        get => false;
        set { }
    }

    public int HealthCurrent
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            if (value > 0 && value < HealthMax)
                Show();
            else
                Hide();
        }
    }

    public void Apply()
    {
        if (IsVisible && (_showTimer -= Clock.Delta) <= 0)
            Hide();
    }

    public void Show()
    {
        var share = (float)HealthCurrent / HealthMax;
        fill.LocalPosition = new Vector3((share - 1) * fillWidth / 2, 0, 0);
        fill.LocalScale = new Vector3(share, 1, 1);
        _showTimer = AutoHideDelay;
        SetVisible(true);
    }

    public void Hide() => SetVisible(false);

    public void TryShow()
    {
        if (!IsVisible && HealthCurrent > 0)
            Show();
    }

    protected override void OnCreated() => SetVisible(IsVisible);

    private void SetVisible(bool isVisible)
    {
        IsVisible = isVisible;
        for (var i = 0; i < Renderers.Count; i++)
            Renderers[i].Enabled = isVisible;
    }
}
