/*
 * Show stores a handler and a callback and switches the frame on, and each late update then moves
 * and resizes the frame's centre to the measured target. A click on the centre goes to the target
 * first and to the callback second. Hide pauses the updates and forgets both.
 */
using Quarn.App.Monos;
using Quarn.App.Services;

namespace Tolvek.Vantholm.Tutorial.View;

/// <summary>Keeps the frame on its target, and passes the click on.</summary>
public sealed class TutorialButtonClickWaitMediator : UpdatableService
{
    private readonly TutorialButtonClickWaitViewModel _viewModel;
    /// <summary>
    /// Null while nothing is framed. Its identity also tells OnCenterButtonClick whether the
    /// showing changed during the click.
    /// </summary>
    private ITutorialButtonHandler? _handler;
    private Action? _callback;

    public TutorialButtonClickWaitMediator(TutorialButtonClickWaitViewModel viewModel, IMonoUpdater updater)
        : base(updater, UpdateType.LateUpdate, isImmediateStart: false)
    {
        _viewModel = viewModel;
        viewModel.OnCenterButtonClick += OnCenterButtonClick;
    }

    public void Show(ITutorialButtonHandler? handler, Action? callback)
    {
        (_handler, _callback) = (handler, callback);
        // A frame that is already up is hidden by the next Update, which finds no handler.
        if (handler is null)
            return;

        _viewModel.IsEnabled = true;
        Unpause();
        Update();
    }

    public void Hide()
    {
        Pause();
        _viewModel.IsEnabled = false;
        (_handler, _callback) = (null, null);
    }

    public override void Dispose()
    {
        _viewModel.OnCenterButtonClick -= OnCenterButtonClick;
        base.Dispose();
    }

    protected override void Update()
    {
        if (_handler is null)
        {
            Hide();
            return;
        }

        var centre = _viewModel.RectTransformCenter;
        // Measures first, as the two getters below may only return stored values.
        _handler.UpdateValues(centre, _viewModel.ParentCanvas);
        centre.AnchoredPosition = _handler.GetAnchoredPosition();
        centre.SetSizeWithCurrentAnchors(_handler.GetContentSize());
    }

    private void OnCenterButtonClick()
    {
        // What the button does may end the step by itself, and the next one must not take this click for its own.
        var handler = _handler;
        handler?.InvokeClick();
        if (handler == _handler)
            _callback?.Invoke();
    }
}
