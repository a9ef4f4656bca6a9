/*
 * Describes a scenario as data and answers the service's questions about its order: the first
 * step, the step after a given one, and the linked scenario once no step is left.
 */
using System.Diagnostics.CodeAnalysis;
using Tolvek.Vantholm.Tutorial.Service;

namespace Tolvek.Vantholm.Tutorial.Config;

public sealed class TutorialScenarioConfig(string id) : ITutorialScenario, ITutorialStepsHolder
{
    public string Id => id;

    public required TutorialTriggerType TriggerType { get; init; }

    public TutorialCampaignProgressTrigger CampaignProgressTrigger { get; init; } = new();

    public IReadOnlyList<TutorialScenarioConfig> BlockedByScenarios { get; init; } = [];

    public TutorialScenarioConfig? LinkedScenario { get; init; }

    /// <summary>
    /// If false, the scenario stays pending after its end and can be triggered again.
    /// </summary>
    public bool SaveStateOnComplete { get; init; } = true;

    public IReadOnlyList<ITutorialStep> StepsConfigs { get; init; } = [];

    /// <summary>
    /// Needs at least one step; the default empty list makes it throw.
    /// </summary>
    public ITutorialStep GetFirstStep() => StepsConfigs[0];

    public bool TryGetNextStep(ITutorialStep? current, [NotNullWhen(true)] out ITutorialStep? next)
    {
        var index = IndexOfStep(current ?? throw new Exception($"Invalid step {current} can't be casted as TutorialBaseStepConfig"));
        // Without this check, -1 + 1 would give the first step again.
        if (index < 0)
            throw new Exception($"Scenario {Id} didn't contain step {current}");

        // With three steps, index 2 asks for element 3 and gets null, which ends the scenario.
        next = StepsConfigs.ElementAtOrDefault(index + 1);
        return next is not null;
    }

    public bool TryGetLinkedScenario([NotNullWhen(true)] out ITutorialScenario? linked) => (linked = LinkedScenario) is not null;

    public IReadOnlyList<ITutorialScenario> GetBlockedByScenarios() => BlockedByScenarios;

    /// <summary>
    /// Finds the first match, so each step object should be listed once.
    /// </summary>
    public int IndexOfStep(ITutorialStep step) => StepsConfigs.ToList().IndexOf(step);
}
