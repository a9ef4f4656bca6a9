namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>
/// A step is authored once and may run many times. What it needs and cannot find is logged, and it does without:
/// an effect is skipped, and a wait ends.
/// </summary>
public abstract class BaseStep : ITutorialStep, ITutorialStepCompletableOnStart
{
    private TutorialResolver? _resolver;
    private Action? _onComplete;

    public string Id { get => field ?? StepType.ToString(); init; }

    public abstract StepType StepType { get; }

    /// <summary>Without it, a step that waits for nothing lasts until its group ends.</summary>
    public virtual bool CompleteOnStart { get; set; }

    public bool IsCompletedOnStart { get; private set; }

    public virtual bool WaitsForAnotherScene => false;

    protected TutorialResolver Resolver => _resolver ?? throw new InvalidOperationException($"The step {Id} is not running.");

    public void StartStep(TutorialResolver resolver, Action? onComplete)
    {
        (_resolver, _onComplete) = (resolver, onComplete);
        StartStep();
        if (CompleteOnStart && _resolver is not null)
            FinishStepFromStart();
    }

    public virtual void UpdateStep()
    {
    }

    public void CleanupStep()
    {
        Cleanup();
        (_resolver, _onComplete, IsCompletedOnStart) = (null, null, false);
    }

    public override string ToString() => Id;

    protected abstract void StartStep();

    protected virtual void Cleanup()
    {
    }

    protected void FinishStep() => FinishStep(fromStart: false);

    protected void FinishStepFromStart() => FinishStep(fromStart: true);

    protected void FinishStep(bool fromStart)
    {
        IsCompletedOnStart = fromStart;
        _onComplete?.Invoke();
    }

    protected T? FindService<T>() where T : class => Expect(Resolver.TryToResolve<T>(), $"the service {typeof(T).Name}");

    /// <summary>An active object, by its name or its path.</summary>
    protected SceneObject? FindObject(string name) => Expect(Resolver.Scenes.FindNamed(name), $"the object \"{name}\"");

    protected Transform? FindTowerPoint(int index) => FindService<ILevelDataProvider>() is { } level
        ? Expect(level.TransformsData.FirstTutorialTowerPoints.ElementAtOrDefault(index), $"the tower point {index}")
        : null;

    protected void ReportMissing(string what) => Log.Error($"The tutorial step {Id} cannot find {what}.");

    private T? Expect<T>(T? found, string what) where T : class
    {
        if (found is null)
            ReportMissing(what);

        return found;
    }
}
