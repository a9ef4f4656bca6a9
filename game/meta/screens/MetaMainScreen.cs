/*
 * Connects the main screen's buttons to the screen switch and the settings popup, and keeps its
 * counters and hero badges up to date. The constructor subscribes to the view model, the profile
 * and the heroes, and Dispose undoes it. Data reaches the view model both when the screen is shown
 * and whenever the profile or the heroes report a change.
 */
using Quarn.App.UI.Screens.Logics;
using Quarn.App.UI.Signals;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.Meta.Cameras;
using Tolvek.Vantholm.Meta.Heroes;

namespace Tolvek.Vantholm.Meta.UI;

public interface IMetaMainScreen;

/// <summary>The screen over the campaign map. The camera moves only while it is shown.</summary>
public sealed class MetaMainScreen : BaseScreen<MetaMainScreenViewModel>, IMetaScreen, IMetaMainScreen, IDisposable
{
    private readonly SignalBus _signalBus;
    private readonly MetaCameraMovementController _camera;
    private readonly SettingsPopupViewModel _settings;
    private readonly IPlayerProfileProvider _profile;
    private readonly IHeroesController _heroes;
    /// <summary>
    /// Null until the screen is first shown; the total is then kept for the life of this object.
    /// </summary>
    private int? _cachedTotalStars;

    public MetaMainScreen(
        MetaMainScreenViewModel viewModel,
        SignalBus signalBus,
        MetaCameraMovementController camera,
        SettingsPopupViewModel settings,
        IPlayerProfileProvider profile,
        IHeroesController heroes,
        int id) : base(viewModel, id)
    {
        (_signalBus, _camera, _settings, _profile, _heroes) = (signalBus, camera, settings, profile, heroes);
        viewModel.OnOpenGradesClicked += OpenGrades;
        viewModel.OnOpenHeroesClicked += OpenHeroes;
        viewModel.OnSettingsPopupButtonClicked += OnSettingsPopupButtonClick;
        profile.OnCurrencyUpdated += UpdateCurrency;
        // These subscriptions last until Dispose, not until OnHide, so updates also reach the view
        // model while the screen is hidden.
        heroes.OnHeroesUpdated += SetHeroesButtonData;
    }

    /// <summary>
    /// Fills in values that may have no event behind them yet, since the events report only later
    /// changes.
    /// </summary>
    public override void OnShow()
    {
        SetTotalStars();
        SetHeroesButtonData();
        _camera.Unpause();
        UpdateCurrency();
    }

    public override void OnHide() => _camera.Pause();

    public void Dispose()
    {
        ViewModel.OnOpenGradesClicked -= OpenGrades;
        ViewModel.OnOpenHeroesClicked -= OpenHeroes;
        ViewModel.OnSettingsPopupButtonClicked -= OnSettingsPopupButtonClick;
        _profile.OnCurrencyUpdated -= UpdateCurrency;
        _heroes.OnHeroesUpdated -= SetHeroesButtonData;
    }

    /// <summary>
    /// The signal carries the screen as a number, so the enum value is cast.
    /// </summary>
    private void OpenGrades() => _signalBus.Fire(new SwitchScreenSignal((int)MetaScreenId.Grades));

    private void OpenHeroes() => _signalBus.Fire(new SwitchScreenSignal((int)MetaScreenId.Heroes));

    private void OnSettingsPopupButtonClick() => _settings.SetActive(true);

    /// <summary>
    /// Asks the profile for its progress only while the cache is null, and writes the cached total
    /// on later calls.
    /// </summary>
    private void SetTotalStars() => ViewModel.StarsTotal = _cachedTotalStars ??= _profile.GetStarsProgress().Total;

    /// <summary>
    /// Two separate flags: one for heroes that can be upgraded, one for new heroes. Both can be on
    /// together.
    /// </summary>
    private void SetHeroesButtonData() =>
        (ViewModel.HeroesUpgradeVisible, ViewModel.HeroesNewVisible) = (_heroes.HaveHeroesToUpgrade(), _heroes.HaveNewHeroes());

    /// <summary>
    /// With 0 stars the counter is hidden as well as set to 0.
    /// </summary>
    private void UpdateCurrency() =>
        (ViewModel.StarsCount, ViewModel.StarsCountVisible) = (_profile.StarsCount, _profile.StarsCount > 0);
}
