/*
 * Moves the splash's bar and caption, and delays its disappearance. Hide only starts a routine,
 * and HideSoon later deactivates the object, marks it hidden and raises OnHided, on which
 * AppSplash resets the progress. A Show before then stops the routine, so the splash stays and
 * OnHided is not raised.
 */
using Quarn.App.UI.Splashes;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.App.UI.Splashes;

public sealed class AppSplashViewModel : SplashViewModel
{
    public const float HideDelay = 0.25f;

    /// <summary>
    /// Starts at 1 so that the first assignment of 0 passes the equality check and pulls the bar's
    /// anchor back.
    /// </summary>
    private float _progress = 1;
    private int _percentage;
    private Routine? _hideRoutine;

    public event Action? OnHided;

    /// <summary>Its right anchor follows the progress.</summary>
    public required UiRect ProgressBar { get; init; }

    /// <summary>None until the percentage first leaves 0.</summary>
    public string? PercentageCaption { get; private set => Set(ref field, value); }

    public override float Progress
    {
        get => _progress;
        set
        {
            if (value == _progress)
                return;

            _progress = Scalar.Clamp01(value);
            // The cast truncates, so 0.999 reads 99% and 100% appears only at a full 1.
            SetPercentage((int)(_progress * 100));
            ProgressBar.AnchorMax = ProgressBar.AnchorMax with { X = _progress };
        }
    }

    public override void Show()
    {
        _hideRoutine?.Stop();
        _hideRoutine = null;
        SetActive(true);
        base.Show();
    }

    public override void Hide()
    {
        if (_hideRoutine is not null)
            return;

        _hideRoutine = StartRoutine(HideSoon());
        base.Hide();
    }

    private IEnumerator<Hold> HideSoon()
    {
        yield return Hold.Seconds(HideDelay);
        SetActive(false);
        _hideRoutine = null;
        Hided();
        OnHided?.Invoke();
    }

    private void SetPercentage(int percentage)
    {
        if (percentage == _percentage)
            return;

        _percentage = percentage;
        PercentageCaption = $"{percentage}%";
    }
}
