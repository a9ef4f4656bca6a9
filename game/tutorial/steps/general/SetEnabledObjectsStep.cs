using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>Makes objects deaf to the pointer, or lets them hear it again. They look the same either way.</summary>
public sealed class SetEnabledObjectsStep : BaseStep
{
    public override StepType StepType => StepType.SetEnabledObjects;

    public IReadOnlyList<string> Objects { get; init; } = [];

    public bool Enable { get; init; }

    protected override void StartStep()
    {
        foreach (var component in Objects.SelectMany(name => FindObject(name)?.Components ?? []))
        {
            if (component is UiButton or EventHandlerBindingHelper or PointerClickEventHandler)
                component.Enabled = Enable;
        }
    }
}
