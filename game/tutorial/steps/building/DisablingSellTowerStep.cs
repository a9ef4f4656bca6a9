using Tolvek.Vantholm.Match.UI.Gameplay;

namespace Tolvek.Vantholm.Tutorial.Config.Steps.BuildTower;

/// <summary>Keeps the built tower's panel, and with it the sell button, out of sight. It never completes.</summary>
public sealed class DisablingSellTowerStep : LastingStep
{
    private OverviewTowerViewModel? _panel;

    public override StepType StepType => StepType.DisablingSellTower;

    public override void UpdateStep() => _panel?.IsVisible = false;

    protected override void StartStep() => _panel = FindService<OverviewTowerViewModel>();

    protected override void Cleanup() => _panel = null;
}
