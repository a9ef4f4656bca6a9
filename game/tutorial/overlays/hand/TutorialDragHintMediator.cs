using Quarn.App.Monos;
using Quarn.App.Services;

namespace Tolvek.Vantholm.Tutorial.View;

/// <summary>Runs a finger from one point to another, again and again.</summary>
public sealed class TutorialDragHintMediator : UpdatableService
{
    private readonly TutorialDragHintViewModel _viewModel;
    private float _elapsed;

    public TutorialDragHintMediator(
        IMonoUpdater updater, UpdateType updateType, bool isImmediateStart, TutorialDragHintViewModel viewModel)
        : base(updater, updateType, isImmediateStart)
    {
        _viewModel = viewModel;
        Hide();
    }

    /// <summary>The two points of the screen, while the finger runs.</summary>
    public (Vector3 From, Vector3 To)? Way { get; private set; }

    /// <summary>Takes points of the world. It is ignored while the finger runs.</summary>
    public void Show(ICameraProvider cameraProvider, Vector3 from, Vector3 to)
    {
        if (Way is not null)
            return;

        Way = (cameraProvider.WorldToScreenPoint(from), cameraProvider.WorldToScreenPoint(to));
        _viewModel.SetActive(true);
        (_viewModel.Root.Position, _elapsed) = (Way.Value.From, 0);
    }

    public void Hide()
    {
        Way = null;
        _viewModel.SetActive(false);
    }

    protected override void Update()
    {
        if (Way is not var (from, to))
            return;

        _elapsed += Clock.Current.UnscaledDelta;
        var duration = MathF.Max(Vector3.Distance(from, to) / _viewModel.Speed, _viewModel.MinDuration);
        var share = _viewModel.AnimationCurve.Evaluate(_elapsed / duration % 1);
        _viewModel.Root.Position = Vector3.Lerp(from, to, Scalar.Clamp01(share));
    }
}
