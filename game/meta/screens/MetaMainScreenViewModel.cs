/*
 * Holds the state that the main screen and its mission popup are bound to, and turns their button
 * handlers into events and signals. The chosen difficulty has one path: the setter of
 * SelectedDifficulty stores it and updates the animators, and ChangeLevelDifficult adds an event
 * for listeners. A click goes through ClickChangeLevelDifficult, which also reports it to
 * analytics. UpdateLineRenderers ties the popup's lines and moving parts to a point on the screen.
 */
using Quarn.App.UI;
using Quarn.App.UI.Screens.ViewModels;
using Quarn.Engine.Animation;
using Quarn.Engine.Bindings;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.Match.Signals;
using Tolvek.Vantholm.Ui;

namespace Tolvek.Vantholm.Meta.UI;

/// <summary>One kind of enemy in the mission popup.</summary>
public sealed class EnemyIconView : ViewModel
{
    public Sprite? Icon { get; set => Set(ref field, value); }
}

/// <summary>The main screen, and the mission popup on it.</summary>
public sealed class MetaMainScreenViewModel : ScreenViewModel
{
    /// <summary>
    /// The position in this array is the difficulty's number: 0 is Easy, 1 Normal, 2 Hard.
    /// Reordering it would light the wrong choice.
    /// </summary>
    private static readonly int[] DifficultyParameters = [Animator.Hash("Easy"), Animator.Hash("Normal"), Animator.Hash("Hard")];

    public event Action? OnOpenGradesClicked;

    public event Action? OnOpenHeroesClicked;

    public event Action? OnSettingsPopupButtonClicked;

    public event Action? OnMatchClicked;

    public event Action? OnCloseClicked;

    public event Action? OnLevelDifficultyChanged;

    /// <summary>Their first point follows the marker.</summary>
    public IReadOnlyList<UiLineRenderer> LineRenderers { get; init; } = [];

    /// <summary>They set out from the marker.</summary>
    public IReadOnlyList<PositionBlend> PositionBlends { get; init; } = [];

    public IReadOnlyList<Animator> DifficultyAnimators { get; init; } = [];

    /// <summary>The stars that are left to spend.</summary>
    public int StarsCount { get; set => Set(ref field, value); }

    public bool StarsCountVisible { get; set => Set(ref field, value); }

    public int StarsTotal { get; set => Set(ref field, value); }

    public int StarsEarned { get; set => Set(ref field, value); }

    public bool HeroesUpgradeVisible { get; set => Set(ref field, value); }

    public bool HeroesNewVisible { get; set => Set(ref field, value); }

    public bool IsQuestPopupOpened { get; set => Set(ref field, value); }

    /// <summary>Notifies on every opening, so that the popup plays its entrance on the same side again.</summary>
    public bool IsQuestPopupInLeft
    {
        get;
        set
        {
            field = value;
            // Raised even if the value is the same, unlike the properties that go through Set.
            OnPropertyChanged();
        }
    }

    public string LevelName { get; set => Set(ref field, value); } = "";

    public string LevelDescription { get; set => Set(ref field, value); } = "";

    public string DebugDifficultyName { get; set => Set(ref field, value); } = "";

    public int WavesCount { get; set => Set(ref field, value); }

    public Sprite? LevelPreview { get; set => Set(ref field, value); }

    public bool IsQuestPreviewLoading { get; set => Set(ref field, value); }

    /// <summary>The selector always shows this one, also when it is reset behind the player's back.</summary>
    public int SelectedDifficulty
    {
        get;
        private set
        {
            field = value;
            // Runs for an equal value too, so the animators are brought back in line with the
            // stored number.
            ShowDifficulty();
        }
    }

    /// <summary>
    /// Goes into the analytics of a difficulty click, so it has to be set before the player can
    /// click; until then it is empty.
    /// </summary>
    public string SelectedMissionId { get; set; } = "";

    public ObservableList<EnemyIconView> EnemyIconViews { get; } = [];

    public void OnOpenGrades() => OnOpenGradesClicked?.Invoke();

    public void OnOpenHeroes() => OnOpenHeroesClicked?.Invoke();

    public void OnSettingsPopupButtonClick() => OnSettingsPopupButtonClicked?.Invoke();

    public void OnPlayMatchButtonCLicked()
    {
        // The listeners of the event run before the signal is fired, so whatever they prepare is
        // in place when the match is requested.
        OnMatchClicked?.Invoke();
        SignalBus.Fire(new PlayMatchSignal());
    }

    public void OnQuestPopupCloseClicked()
    {
        // Goes back to the first difficulty through the setter, so the animators follow but
        // OnLevelDifficultyChanged is not raised. It comes before the event, so listeners of the
        // closing already read 0.
        SelectedDifficulty = 0;
        OnCloseClicked?.Invoke();
    }

    /// <summary>
    /// For clicks by the player. The signal is sent even when the difficulty was already selected;
    /// code that changes it without a click can call ChangeLevelDifficult and leave analytics
    /// alone.
    /// </summary>
    public void ClickChangeLevelDifficult(int difficultValue)
    {
        ChangeLevelDifficult(difficultValue);
        // The number is cast to the enum so that analytics gets a name; a number without a member
        // would be sent as digits.
        var difficulty = (MissionDifficultyType)difficultValue;
        SignalBus.Fire(new TrackClickMissionDifficultyAnalyticsSignal(new(SelectedMissionId, difficulty.ToString())));
    }

    public void ChangeLevelDifficult(int difficultValue)
    {
        // Choosing the current difficulty again raises no event.
        if (difficultValue == SelectedDifficulty)
            return;

        SelectedDifficulty = difficultValue;
        OnLevelDifficultyChanged?.Invoke();
    }

    /// <summary>
    /// Has to be called again whenever the marker moves on the screen, since the position is only
    /// copied here.
    /// </summary>
    public void UpdateLineRenderers(Vector3 screenPosition)
    {
        // Only point 0 is moved, so the other end of each line stays where it is.
        foreach (var line in LineRenderers)
            line.ChangePointPosition(0, screenPosition.XY);

        foreach (var blend in PositionBlends)
            blend.SetPositionFrom(screenPosition);
    }

    /// <summary>
    /// The setter has not run yet at this point, so the default difficulty 0 has to be shown by
    /// hand.
    /// </summary>
    protected override void OnCreated() => ShowDifficulty();

    private void ShowDifficulty()
    {
        foreach (var animator in DifficultyAnimators)
        {
            // Sets all the parameters, not only the chosen one, so the earlier choice is switched
            // off. For 1, Easy is false, Normal true and Hard false; a number outside 0 to 2
            // leaves all three false.
            foreach (var (difficulty, parameter) in DifficultyParameters.Index())
                animator.SetBool(parameter, difficulty == SelectedDifficulty);
        }
    }
}
