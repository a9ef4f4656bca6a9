using Quarn.App.Monos;
using Tolvek.Vantholm.App.Sounds;

namespace Tolvek.Vantholm.Match.View;

/// <summary>A projectile. Its arc runs from the fixed point of its launch to wherever its target is now.</summary>
/// <param name="flightCurve">The height above the straight line, over the share of the flight.</param>
/// <param name="movingFxPoint">What its trail is attached to.</param>
public sealed class PoolableDamageMoving(Curve flightCurve, Transform movingFxPoint) : PoolableComponent, IDamageMovingView
{
    private IVfxService _vfxService = null!;
    private ISoundManager _soundManager = null!;
    private Vector3? _initPosition;
    private bool _hasArrived;

    public bool LookAtTarget { get; init; }

    public bool LookAtNextPosition { get; init; }

    public IViewInitDamageMovingData? ViewInitDamageMovingData { get; set; }

    public Vector3 Position { get; set; }

    public Vector3 Direction { get; set; }

    private IViewInitDamageMovingData Data => ViewInitDamageMovingData!;

    public void Construct(IVfxService vfxService, ISoundManager soundManager) => (_vfxService, _soundManager) = (vfxService, soundManager);

    public void Sync(float movingTime, float movingTimeCurrent, Vector3 targetPosition)
    {
        if (movingTimeCurrent >= movingTime)
        {
            Transform.Position = targetPosition;
            Arrive();
            return;
        }

        var isLaunch = _initPosition is null;
        var share = movingTimeCurrent / movingTime;
        var position = Vector3.Lerp(_initPosition ??= Data.InitPosition, targetPosition, Scalar.Clamp01(share))
            + Vector3.Up * flightCurve.Evaluate(share);

        // At the launch there is no earlier position to have come from, and at a standstill no step to look along.
        if (LookAtNextPosition && !isLaunch && position != Transform.Position)
            Transform.LookAt(position);

        Transform.Position = position;
        if (LookAtTarget || (LookAtNextPosition && isLaunch))
            Transform.LookAt(targetPosition);

        if (isLaunch)
            Launch();
    }

    public override void Uninit()
    {
        (_initPosition, _hasArrived) = (null, false);
        DetachMovingFx();
        base.Uninit();
    }

    private void Launch()
    {
        if (!string.IsNullOrEmpty(Data.MovingFxResourceId))
            _vfxService.SpawnVfx(Data.MovingFxResourceId, movingFxPoint);

        _soundManager.SetEvent(Data.SpawnSound);
    }

    private void Arrive()
    {
        if (_hasArrived)
            return;

        _hasArrived = true;
        if (!string.IsNullOrEmpty(Data.HitFxResourceId))
            _vfxService.SpawnVfx(Data.HitFxResourceId, Transform.Position, Quaternion.Identity);

        _soundManager.SetEvent(Data.ReachTargetSound);
        DetachMovingFx();
    }

    // The trail stays where it is and fades by itself.
    private void DetachMovingFx()
    {
        while (movingFxPoint.Owner.Children is [.., var trail])
        {
            trail.SetParent(null);
            trail.Find<PoolableParticleVfx>()?.Stop();
        }
    }
}
