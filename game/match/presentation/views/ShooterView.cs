namespace Tolvek.Vantholm.Match.View;

/// <summary>A view that shows shots: a flash at the muzzle, a tracer, and a hit at the target. Each of them is optional.</summary>
public abstract class ShooterView : FieldView, IVFXEmitter
{
    /// <summary>Each shot starts one of the shooting animators, in turn, and leaves from that one's anchor.</summary>
    public bool UseShootAnimatorsQueue { get; init; }

    /// <summary>Turrets and barrels, which are turned towards the target.</summary>
    public IReadOnlyList<Transform> RotatingParts { get; init; } = [];

    public IReadOnlyList<Transform> ShootAnchors { get; init; } = [];

    public MuzzleFlashView? MuzzleFlash { get; init; }

    public MuzzleTrailView? MuzzleTrail { get; init; }

    public HitView? Hit { get; init; }

    public IViewInitDamageMovingData? ViewInitDamageMovingData { get; init; }

    /// <summary>How long before a shot the shooting animation begins.</summary>
    public float ShootPrepareTime { get; init; } = 0.25f;

    protected StateAnimatorsParameterCached Parameters => field ??= new StateAnimatorsParameterCached(StateAnimators, UseShootAnimatorsQueue);

    public bool IsMuzzleEnabled { get; protected set; } = true;

    public bool IsTrailEnabled { get; protected set; } = true;

    public bool IsHitEnabled { get; protected set; } = true;

    public virtual void Construct(IVfxService vfxService, RandomSource random)
    {
        MuzzleFlash?.Construct(vfxService, random);
        MuzzleTrail?.Construct(vfxService);
        Hit?.Construct(vfxService);
    }

    public virtual IReadOnlyCollection<string> GetVfxNames() => Present(
    [
        .. MuzzleFlash?.ResourcesNames ?? [],
        MuzzleTrail?.ResourceName,
        Hit?.ResourceName,
        ViewInitDamageMovingData?.MovingFxResourceId,
        ViewInitDamageMovingData?.HitFxResourceId,
    ]);

    public IReadOnlyCollection<string> GetPoolableChildNames() => Present([ViewInitDamageMovingData?.ContainerResourceId]);

    public override void Uninit()
    {
        ResetRotatingParts();
        base.Uninit();
    }

    protected static List<string> Present(IEnumerable<string?> names) => [.. names.OfType<string>().Where(name => name != "")];

    protected void ShowShot()
    {
        if (IsMuzzleEnabled)
            MuzzleFlash?.ActivateEffects(ShootAnchors, Parameters.ShootAnimatorIndex);
        if (IsHaveTargetNow && IsTrailEnabled)
            MuzzleTrail?.ActivateEffects(ShootAnchors, TargetPosition, Parameters.ShootAnimatorIndex);
        if (IsHaveTargetNow && IsHitEnabled)
            Hit?.ActivateEffects(TargetPosition);

        // Where the shot comes from as the body sees it, as a share of a full turn, so that it can rock away from it.
        var toTarget = TargetPosition - Position;
        var towardsForward = toTarget.AngleTo(Vector3.Forward) * (toTarget.X > 0 ? -1 : 1);
        Parameters.SetFloat(StateAnimatorsParameterCached.FloatShootingWayBlend, Scalar.Wrap(Root.Yaw + towardsForward, 360) / 360);
    }

    protected float YawToTarget(Transform part) => (TargetPosition - part.Position).Yaw;

    protected void ResetRotatingParts()
    {
        for (var i = 0; i < RotatingParts.Count; i++)
            RotatingParts[i].LocalRotation = Quaternion.Identity;
    }
}
