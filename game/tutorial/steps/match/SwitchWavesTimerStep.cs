using Tolvek.Vantholm.Match.UI.Gameplay;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>Stops or restarts the countdown's display and its ticking, but not the countdown.</summary>
public sealed class SwitchWavesTimerStep : ServiceStep<WavesViewMediator>
{
    public override StepType StepType => StepType.SwitchWavesTimer;

    public bool Enable { get; init; }

    protected override void Apply(WavesViewMediator waves) => waves.SwitchTimerUpdate(Enable);
}
