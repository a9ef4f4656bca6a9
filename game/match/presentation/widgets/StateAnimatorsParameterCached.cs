using Quarn.Engine.Animation;

namespace Tolvek.Vantholm.Match.View;

/// <summary>Writes a parameter to the animators that have it, and only when it changes.</summary>
public sealed class StateAnimatorsParameterCached(IReadOnlyList<Animator> animators, bool useQueueShooting)
{
    public static readonly int BoolShooting = Animator.Hash("Shooting");
    public static readonly int BoolShootingPrepare = Animator.Hash("ShootingPrepare");
    public static readonly int FloatShootingWayBlend = Animator.Hash("ShootingWayBlend");
    public static readonly int BoolRotating = Animator.Hash("Rotating");
    public static readonly int BoolReloading = Animator.Hash("Reloading");
    public static readonly int BoolMoving = Animator.Hash("Moving");
    public static readonly int BoolDead = Animator.Hash("Dead");

    private readonly Dictionary<int, float> _lastWritten = [];
    private readonly Dictionary<int, Animator[]> _animatorsByState = [];

    // A unit repeats one write frame after frame, and in a crowd the table is seldom in the processor's cache.
    private (int Parameter, float Value)? _latest;

    /// <summary>Whose turn in the queue it is; -1 before the first shot, and always without a queue.</summary>
    public int ShootAnimatorIndex { get; private set; } = -1;

    public Animator[] GetAnimators(int parameter) =>
        _animatorsByState.TryGetValue(parameter, out var known) ? known : _animatorsByState[parameter] = FindAnimators(parameter);

    /// <summary>The queue moves on each time "Shooting" rises, however many shots follow while it stays up.</summary>
    public void SetBool(int parameter, bool value)
    {
        if (!IsNew(parameter, value ? 1 : 0))
            return;

        if (useQueueShooting && value && parameter == BoolShooting)
        {
            IterateShootAnimatorIndex();
            GetAnimators(parameter)[ShootAnimatorIndex].SetBool(parameter, true);
            return;
        }

        foreach (var animator in GetAnimators(parameter))
            animator.SetBool(parameter, value);
    }

    public void SetFloat(int parameter, float value)
    {
        if (!IsNew(parameter, value))
            return;

        foreach (var animator in GetAnimators(parameter))
            animator.SetFloat(parameter, value);
    }

    public void IterateShootAnimatorIndex() => ShootAnimatorIndex = (ShootAnimatorIndex + 1) % GetAnimators(BoolShooting).Length;

    private Animator[] FindAnimators(int parameter) => [.. animators.Where(animator => animator.HasParameter(parameter))];

    private bool IsNew(int parameter, float value)
    {
        if (_latest == (parameter, value))
            return false;

        _latest = (parameter, value);
        if (_lastWritten.TryGetValue(parameter, out var last) && last == value)
            return false;

        _lastWritten[parameter] = value;
        return true;
    }
}
