using Quarn.App.UI;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.App.UI.Pool;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>The panel of a built tower: its next grades, and the buttons that sell and turn it.</summary>
public sealed class OverviewTowerViewModel : MonoViewModel
{
    private SoundsConfig _soundsConfig = null!;
    private ISoundManager _soundManager = null!;

    public event Action? OnSellButtonClicked;

    public required MonoPoolViewModelList<TowerGradeViewModel> Grades { get; init; }

    public bool IsVisible { get; set => Set(ref field, value); }

    /// <summary>The first click selects the button, and the second sells.</summary>
    public bool IsSellButtonSelected { get; set => Set(ref field, value); }

    public int SellPrice { get; set => Set(ref field, value); }

    public OverviewTowerRotationViewModel RotationViewModel { get; } = new();

    public string? TreeID { get; set; }

    public string? GradeID { get; set; }

    public void SellButtonHandler() => OnSellButtonClicked?.Invoke();

    public void PlayUISound() => _soundManager.SetEvent(_soundsConfig.UiClick);

    [Inject]
    private void Construct(SoundsConfig soundsConfig, ISoundManager soundManager) =>
        (_soundsConfig, _soundManager) = (soundsConfig, soundManager);
}
