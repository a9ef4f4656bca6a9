/*
 * Moves a pooled effect in a straight line to a fixed point. The caller places it, then calls
 * SetTarget and Play; UpdateVfx flies it, waits out any linger and clears the playing flag. Uninit
 * wipes the flight state for the next use.
 */
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Match.View;

/// <summary>A tracer: it flies straight to its target, and may linger there while its trail catches up.</summary>
public sealed class PoolableFlyingVfx(TrailRenderer? trail, float speed, float lifetime) : PoolableVfx(lifetime)
{
    private Vector3? _targetPosition;
    private bool _isPlaying;
    private bool _isFlyDone;
    private float _waited;

    public float WaitTimeAfterFlyDone { get; init; }

    /// <summary>Added to the target, whose position is on the ground.</summary>
    public Vector3 TargetPositionShift { get; init; }

    public bool LookAtTarget { get; init; }

    public override bool IsPlaying => _isPlaying && !HasLifetimeExpired;

    public void SetTarget(Vector3 target)
    {
        target += TargetPositionShift;
        _targetPosition = target;
        // The trail lasts as long as the flight: 20 units at speed 40 give 0.5 seconds. The start
        // position must therefore be set before this call.
        trail?.Time = Vector3.Distance(Transform.Position, target) / speed;
        if (LookAtTarget)
            Transform.LookAt(target);
    }

    public override void Play()
    {
        base.Play();
        (_isPlaying, _isFlyDone) = (true, false);
    }

    public override void UpdateVfx(float deltaTime)
    {
        if (_targetPosition is not { } target)
        {
            _isPlaying = false;
        }
        else if (_isFlyDone)
        {
            _isPlaying &= (_waited += deltaTime) < WaitTimeAfterFlyDone;
        }
        else if (_isPlaying)
        {
            // Judged before the move: at speed 40 and 0.05 seconds the step is 2, so a target 1.5
            // away is reached in this tick.
            _isFlyDone = Vector3.Distance(Transform.Position, target) <= speed * deltaTime;
            Transform.Position = Transform.Position.MovedTowards(target, speed * deltaTime);
            _isPlaying = !_isFlyDone || WaitTimeAfterFlyDone > 0;
        }
    }

    public override void Uninit()
    {
        (_waited, _isFlyDone, _isPlaying, _targetPosition) = (0, false, false, null);
        // Without this, old trail points could show up in the next use.
        trail?.Clear();
        base.Uninit();
    }
}
