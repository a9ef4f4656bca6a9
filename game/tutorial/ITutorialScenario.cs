using System.Diagnostics.CodeAnalysis;
using Tolvek.Vantholm.Tutorial.Service;

namespace Tolvek.Vantholm.Tutorial;

public interface ITutorialScenario
{
    /// <summary>What the profile keeps of it.</summary>
    string Id { get; }

    TutorialTriggerType TriggerType { get; }

    TutorialCampaignProgressTrigger CampaignProgressTrigger { get; }

    /// <summary>Without it the scenario stays pending, until a step completes it by name.</summary>
    bool SaveStateOnComplete { get; }

    ITutorialStep GetFirstStep();

    bool TryGetNextStep(ITutorialStep? current, [NotNullWhen(true)] out ITutorialStep? next);

    /// <summary>The scenario that runs right after this one, whatever its own conditions say.</summary>
    bool TryGetLinkedScenario([NotNullWhen(true)] out ITutorialScenario? linked);

    IReadOnlyList<ITutorialScenario> GetBlockedByScenarios();

    /// <summary>-1 for a step that it does not hold.</summary>
    int IndexOfStep(ITutorialStep step);
}
