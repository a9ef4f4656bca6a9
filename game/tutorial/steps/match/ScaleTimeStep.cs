using Tolvek.Vantholm.Match.Ecs.Features.EngineBridge;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>Slows or stops the simulation's clock. Its systems go on taking commands.</summary>
public sealed class ScaleTimeStep : ServiceStep<EngineApi>
{
    public override StepType StepType => StepType.ScaleTime;

    public override bool CompleteOnStart { get; set; } = true;

    public float TimeScale { get; init; } = 1;

    protected override void Apply(EngineApi clock) => clock.ChangeScale(TimeScale);
}
