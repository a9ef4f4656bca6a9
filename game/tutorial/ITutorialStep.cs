using Tolvek.Vantholm.Tutorial.Config.Steps;

namespace Tolvek.Vantholm.Tutorial;

/// <summary>Anything that runs as a step. Whoever starts it cleans it up, once.</summary>
public interface ITutorialElement
{
    bool IsCompletedOnStart { get; }

    /// <summary>Whether it is waiting for another scene just now, and so goes on when a match unloads.</summary>
    bool WaitsForAnotherScene { get; }

    /// <param name="resolver">Its way to the game.</param>
    /// <param name="onComplete">May be called before this returns.</param>
    void StartStep(TutorialResolver resolver, Action? onComplete);

    void UpdateStep();

    void CleanupStep();
}

public interface ITutorialStep : ITutorialElement
{
    /// <summary>Its name in the analytics.</summary>
    string Id { get; }

    StepType StepType { get; }
}

public interface ITutorialStepCompletableOnStart
{
    bool CompleteOnStart { get; set; }
}

public interface ITutorialStepsHolder
{
    IReadOnlyList<ITutorialStep> StepsConfigs { get; }
}
