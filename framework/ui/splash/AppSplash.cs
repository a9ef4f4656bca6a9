using Quarn.App.UI;
using Quarn.App.UI.Splashes;
using Quarn.Engine.Tweens;

namespace Tolvek.Vantholm.App.UI.Splashes;

/// <summary>Covers the screen for as long as any holder wants it. Showing a holder twice, or hiding a stranger, does nothing.</summary>
public interface IAppSplash
{
    void Hide(IProgressHolder progressHolder);

    void Show(IProgressHolder progressHolder);
}

/// <summary>Shows the mean progress of its holders, which never goes back. One that has withdrawn counts as complete.</summary>
public sealed class AppSplash : Splash<AppSplashViewModel>, IAppSplash, IDisposable
{
    private const float CatchUpSeconds = 0.2f;

    private readonly List<IProgressHolder> _progressHolderShowed = [];
    private int _progressHolderHidedCount;
    private Tween? _progressTweener;

    public AppSplash(AppSplashViewModel viewModel)
        : base(viewModel) => viewModel.OnHided += Reset;

    public bool IsAllowedHide => _progressHolderShowed.Count == 0;

    public void Show(IProgressHolder progressHolder)
    {
        if (_progressHolderShowed.Contains(progressHolder))
            return;

        _progressHolderShowed.Add(progressHolder);
        progressHolder.OnProgressChanged += UpdateProgress;
        Show();
    }

    /// <summary>A splash that is still lingering on its way out goes on from where its bar stands.</summary>
    public override void Show()
    {
        if (ViewModel is { IsHided: false, IsHiding: false })
            return;

        if (ViewModel.IsHided)
        {
            _progressTweener?.Stop();
            ViewModel.Progress = 0;
        }

        base.Show();
    }

    public void Hide(IProgressHolder progressHolder)
    {
        if (!_progressHolderShowed.Remove(progressHolder))
            return;

        progressHolder.OnProgressChanged -= UpdateProgress;
        _progressHolderHidedCount++;
        UpdateProgress();
        if (IsAllowedHide)
            Hide();
    }

    public void Dispose() => ViewModel.OnHided -= Reset;

    private void UpdateProgress()
    {
        var sum = _progressHolderHidedCount + _progressHolderShowed.Sum(holder => holder.Progress);
        var target = sum / (_progressHolderShowed.Count + _progressHolderHidedCount);
        var current = ViewModel.Progress;

        _progressTweener?.Stop();
        _progressTweener = Tween.Run(current, Math.Clamp(target, current, 1), CatchUpSeconds, shown => ViewModel.Progress = shown);
    }

    private void Reset()
    {
        ViewModel.Progress = 0;
        _progressHolderHidedCount = 0;
    }
}
