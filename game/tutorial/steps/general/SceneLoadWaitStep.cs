/*
 * Waits for a scene by name, and completes from the start if it is loaded already, rather than
 * wait for an event that has passed.
 */
namespace Tolvek.Vantholm.Tutorial.Config.Steps;

public sealed class SceneLoadWaitStep : LastingStep
{
    public override StepType StepType => StepType.SceneLoadWait;

    public string SceneName { get; init; } = "";

    public override bool WaitsForAnotherScene => true;

    protected override void StartStep()
    {
        if (Resolver.Scenes.Loaded.Any(scene => scene.Name == SceneName))
            FinishStepFromStart();
        else
            Resolver.Scenes.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so the already loaded case needs no
    /// check.
    /// </summary>
    protected override void Cleanup() => Resolver.Scenes.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == SceneName)
            FinishStep();
    }
}
