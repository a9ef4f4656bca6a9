using Quarn.App.UI;
using Quarn.Engine.Input;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>The buttons that follow a tower while it is placed. Near an edge they go to the side that has room.</summary>
public sealed class BuildTowerPanelViewModel : MonoViewModel, IDragHandler
{
    private const double Epsilon = 1e-07;

    public event Action? OnRotateTowerButtonClicked;

    public event Action? OnPlaceTowerButtonClicked;

    public event Action? OnApplyBuildTowerButtonClicked;

    public event Action? OnCancelBuildTowerButtonClicked;

    public bool IsVisible
    {
        get;
        set
        {
            if (!LockVisibleState)
                Set(ref field, value);
        }
    }

    /// <summary>The preview's point on the screen. The panel's object moves there.</summary>
    public Vector3 Position
    {
        get;
        set
        {
            if (Vector3.DistanceSquared(value, field) < Epsilon)
                return;

            Transform.Position = field = value;
            OnPropertyChanged();
            OnPropertyChanged(nameof(ShowTop));
            OnPropertyChanged(nameof(ShowBottom));
            OnPropertyChanged(nameof(ShowLeft));
            OnPropertyChanged(nameof(ShowRight));
        }
    }

    public bool CanBePlaced { get; set => Set(ref field, value); }

    public bool IsPlacing { get; set => Set(ref field, value); }

    public bool IsRotating { get; set => Set(ref field, value); }

    /// <summary>How near an edge, in pixels, the buttons change sides.</summary>
    public float PositionThreshold { get; init; } = 160;

    public bool LockVisibleState { get; set; }

    /// <summary>From a drag on the panel until the end of that frame.</summary>
    public bool IsDragging { get; private set; }

    public bool ShowTop => !ShowLeft && !ShowRight && !ShowBottom;

    public bool ShowBottom => !ShowLeft && !ShowRight && Screen.Height - Position.Y < PositionThreshold;

    public bool ShowLeft => Screen.Width - Position.X < PositionThreshold;

    public bool ShowRight => Position.X < PositionThreshold;

    public void OnRotateTowerButtonClick() => OnRotateTowerButtonClicked?.Invoke();

    public void OnPlaceTowerButtonClick() => OnPlaceTowerButtonClicked?.Invoke();

    public void OnApplyBuildTowerButtonClick() => OnApplyBuildTowerButtonClicked?.Invoke();

    public void OnCancelBuildTowerButtonClick() => OnCancelBuildTowerButtonClicked?.Invoke();

    public void OnDrag(PointerEvent pointer) => IsDragging = true;

    protected override void OnLateUpdate() => IsDragging = false;

    protected override void OnDisabled() => IsDragging = false;
}
