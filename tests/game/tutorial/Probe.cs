using Tolvek.Vantholm.Tutorial.Config.Steps;

namespace Tolvek.Vantholm.Tests.Tutorial;

/// <summary>A step that writes down what is done to it: "+a" for its start, "a" for an update and "-a" for its clean-up.</summary>
internal sealed class Probe(string name, List<string> calls) : BaseStep
{
    public override StepType StepType => StepType.Timer;

    public bool FinishesOnUpdate { get; init; }

    public void Finish() => FinishStep();

    public override void UpdateStep()
    {
        calls.Add(name);
        if (FinishesOnUpdate)
            FinishStep();
    }

    protected override void StartStep() => calls.Add($"+{name}");

    protected override void Cleanup() => calls.Add($"-{name}");
}
