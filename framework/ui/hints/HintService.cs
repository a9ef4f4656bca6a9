/*
 * Keeps at most one hint visible and closes it by timer or by press. Show hides the current hint
 * before it reveals the next and starts the timer; the timer, a finished press and the removal of
 * a watched hint lead back to Hide. The hint and its routine are set and cleared together, so a
 * null routine means that nothing is shown. Dispose must run to detach the service from its hints
 * and from the updater.
 */
using Quarn.App.Monos;
using Quarn.App.Services;
using Quarn.Engine.Input;

namespace Tolvek.Vantholm.App.UI.Hint;

public interface IHintService
{
    /// <summary>Replaces the hint that is shown. Given that very hint, it closes it.</summary>
    void Show(IHintViewModel hint);

    void Hide();

    /// <summary>From now on, a click on the hint's button shows it.</summary>
    void WatchAdd(IHintViewModel hint);

    void WatchRemove(IHintViewModel hint);
}

/// <summary>Shows one hint at a time, until its time is up or the next touch or key press has ended.</summary>
public sealed class HintService : IHintService, IDisposable
{
    private readonly InputState _input = EngineHost.Current.Input;
    private readonly HashSet<IHintViewModel> _watchHash = [];
    private readonly ICoroutineProvider _coroutineProvider;
    private readonly IMonoUpdater _monoUpdater;
    private IHintViewModel? _showedHintViewModel;
    private Routine? _hideHintCoroutine;
    /// <summary>
    /// True from a press held while a hint is visible until its release.
    /// </summary>
    private bool _isNeedHideByKey;

    public HintService(ICoroutineProvider coroutineProvider, IMonoUpdater monoUpdater)
    {
        _coroutineProvider = coroutineProvider;
        _monoUpdater = monoUpdater;
        monoUpdater.Subscribe(UpdateType.Update, HideAfterPress);
    }

    public void Show(IHintViewModel hint)
    {
        // Must be compared before Hide, which clears the field.
        var wasShown = hint == _showedHintViewModel;
        Hide();
        if (wasShown)
            return;

        // A press that was held over the previous hint must not close this one when it ends.
        _isNeedHideByKey = false;
        _showedHintViewModel = hint;
        hint.HintVisible = true;
        _hideHintCoroutine = _coroutineProvider.StartCoroutineExt(HideAfter(hint.HintVisibleTime));
    }

    public void Hide()
    {
        if (_hideHintCoroutine is null)
            return;

        _coroutineProvider.StopCoroutineExt(_hideHintCoroutine);
        _hideHintCoroutine = null;
        _showedHintViewModel?.HintVisible = false;
        _showedHintViewModel = null;
    }

    public void WatchAdd(IHintViewModel hint)
    {
        // The set prevents a second subscription, with which one click would call Show twice and
        // close the hint it had just opened.
        if (_watchHash.Add(hint))
            hint.OnHintShowClick += Show;
    }

    public void WatchRemove(IHintViewModel hint)
    {
        if (!_watchHash.Remove(hint))
            return;

        hint.OnHintShowClick -= Show;
        if (hint == _showedHintViewModel)
            Hide();
    }

    public void Dispose()
    {
        Hide();
        foreach (var hint in _watchHash)
            hint.OnHintShowClick -= Show;

        _watchHash.Clear();
        _monoUpdater.Unsubscribe(UpdateType.Update, HideAfterPress);
    }

    private void HideAfterPress()
    {
        if (_input.IsAnythingHeld)
        {
            // A press held before any hint is visible leaves this false, so its release does not
            // close a hint that the same click opens. The next press sets it, and the hint closes
            // on release.
            _isNeedHideByKey = _showedHintViewModel is not null;
        }
        else if (_isNeedHideByKey)
        {
            _isNeedHideByKey = false;
            Hide();
        }
    }

    private IEnumerator<Hold> HideAfter(float seconds)
    {
        yield return Hold.Seconds(seconds);
        // Hide also stops this very routine, which has nothing left to do by then.
        Hide();
    }
}
