/*
 * Carries clicks on the speed switch to the match time scale.
 */
namespace Tolvek.Vantholm.Match.UI.Gameplay;

public sealed class TimeScaleButtonMediator : IDisposable
{
    private readonly TimeScaleButtonViewModel _button;
    private readonly IMatchTimeScaleController _timeScale;

    public TimeScaleButtonMediator(TimeScaleButtonViewModel button, IMatchTimeScaleController timeScale)
    {
        (_button, _timeScale) = (button, timeScale);
        button.OnTimeScaledChanged += timeScale.SetScaled;
        // Shows the scale already in force; setting the property raises no OnTimeScaledChanged, so
        // nothing echoes back to the controller.
        button.IsTimeScaled = timeScale.IsScaled;
    }

    public void Dispose() => _button.OnTimeScaledChanged -= _timeScale.SetScaled;
}
