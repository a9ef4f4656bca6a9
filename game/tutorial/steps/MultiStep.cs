/*
 * Passes start, update and cleanup on to a work object that is built at start and dropped at
 * cleanup, so each run begins with fresh state. ParallelWork has its children running side by side
 * and reports the end once, for the first child to complete. QueueWork keeps one child running
 * and, in that child's completion callback, cleans it up and starts the next. Either way, what is
 * still running at the end is cleaned up by CleanupStep, not by the completion itself.
 */
namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>Runs several steps as one: side by side until the first of them completes, or one after another.</summary>
public sealed class MultiStep : ITutorialStep, ITutorialStepsHolder
{
    private ITutorialElement? _work;

    public enum WorkType
    {
        Parallel = 0,
        Queue = 1,
    }

    public string Id { get; init; } = nameof(StepType.Multi);

    public StepType StepType => StepType.Multi;

    public WorkType Work { get; init; }

    public IReadOnlyList<ITutorialStep> StepsConfigs { get; init; } = [];

    public bool IsCompletedOnStart { get; private set; }

    public bool WaitsForAnotherScene => _work is { WaitsForAnotherScene: true };

    public void StartStep(TutorialResolver resolver, Action? onComplete)
    {
        // An empty list completes here, which also means that QueueWork can index its first child
        // without a check.
        if (StepsConfigs.Count == 0)
        {
            IsCompletedOnStart = true;
            onComplete?.Invoke();
            return;
        }

        // Stored before it is started, because a child may complete inside the call and a cleanup
        // made from onComplete must find it.
        _work = Work == WorkType.Parallel ? new ParallelWork(StepsConfigs) : new QueueWork(StepsConfigs);
        _work.StartStep(resolver, onComplete);
    }

    public void UpdateStep() => _work?.UpdateStep();

    public void CleanupStep()
    {
        _work?.CleanupStep();
        (_work, IsCompletedOnStart) = (null, false);
    }

    public override string ToString() => Id;

    private sealed class ParallelWork(IReadOnlyList<ITutorialStep> children) : ITutorialElement
    {
        private readonly List<ITutorialStep> _started = [];
        private bool _isOver;

        public bool IsCompletedOnStart { get; private set; }

        public bool WaitsForAnotherScene => _started.Exists(child => child.WaitsForAnotherScene);

        public void StartStep(TutorialResolver resolver, Action? onComplete)
        {
            // TakeWhile tests the flag before each child, so if the second of three completes at
            // once, the third is never started.
            foreach (var child in children.TakeWhile(_ => !_isOver))
            {
                // First, since a child that completes at once has the group cleaned up before its start returns.
                _started.Add(child);
                child.StartStep(resolver, Complete);
                IsCompletedOnStart = child.IsCompletedOnStart;
            }

            void Complete()
            {
                if (_isOver)
                    return;

                _isOver = true;
                onComplete?.Invoke();
            }
        }

        public void UpdateStep()
        {
            for (var i = 0; i < _started.Count && !_isOver; i++)
                _started[i].UpdateStep();
        }

        public void CleanupStep()
        {
            (_isOver, IsCompletedOnStart) = (true, false);
            _started.ForEach(child => child.CleanupStep());
        }
    }

    private sealed class QueueWork(IReadOnlyList<ITutorialStep> children) : ITutorialElement
    {
        private int _index;
        private bool _isOver;

        public bool IsCompletedOnStart => false;

        public bool WaitsForAnotherScene => Current.WaitsForAnotherScene;

        private ITutorialStep Current => children[_index];

        public void StartStep(TutorialResolver resolver, Action? onComplete)
        {
            Current.StartStep(resolver, Advance);

            // Children that complete at once nest: with three of them, the first start runs
            // Advance for indexes 0, 1 and 2 before it returns, and the last one calls onComplete.
            void Advance()
            {
                if (_isOver)
                    return;

                // The last child is cleaned up with the group.
                _isOver = _index == children.Count - 1;
                if (_isOver)
                {
                    onComplete?.Invoke();
                    return;
                }

                Current.CleanupStep();
                _index++;
                Current.StartStep(resolver, Advance);
            }
        }

        public void UpdateStep() => Current.UpdateStep();

        public void CleanupStep()
        {
            // Set first, so that a completion reported during the child's cleanup starts nothing.
            _isOver = true;
            Current.CleanupStep();
        }
    }
}
