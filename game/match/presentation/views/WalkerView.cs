using Quarn.Engine.Audio;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Match.Vfx;

namespace Tolvek.Vantholm.Match.View;

/// <summary>What enemy units and the hero share: walking, aiming, taking hits and dying.</summary>
public abstract class WalkerView : ShooterView, IUnitView
{
    private const float SmallestChangeSquared = 1e-10f;

    private ISoundManager _soundManager = null!;
    private bool _isMovingNow;

    public required HealthBarArmored HealthBar { get; init; }

    /// <summary>Whether the whole body turns to the target once it stands.</summary>
    public bool RotateRootToTargetAfterStop { get; init; }

    public IReadOnlyList<HumanRotationToTarget> SpineAims { get; init; } = [];

    /// <summary>Without it, a hit is neither seen nor heard.</summary>
    public EnemyBlink? Blink { get; init; }

    /// <summary>Played on the unit itself when a hit is critical or lethal.</summary>
    public HitView? SelfCriticalDamageTakingView { get; init; }

    public SoundEvent? ShootSoundEvent { get; init; }

    public SoundEvent? DeadSoundEvent { get; init; }

    public SoundEvent? HitSoundEvent { get; init; }

    public SoundEvent? LethalHitSoundEvent { get; init; }

    public bool IsDamageCriticalTakingNow { get; set; }

    public bool IsDamageLethalTakingNow { get; set; }

    // Compared with where it is kept, not where it stands in the world: working that out would refresh the unit's whole
    // pose, and the next step would then have to tell every part below it that it has moved.
    public override Vector3 Position
    {
        set
        {
            var local = Transform.Parent?.PointToLocal(value) ?? value;
            IsMovingNow = Differs(local, Transform.LocalPosition);
            if (IsMovingNow)
                Transform.LocalPosition = local;
        }
    }

    public override bool IsAlive
    {
        set
        {
            if (value == IsAlive)
                return;

            base.IsAlive = value;
            Parameters.SetBool(StateAnimatorsParameterCached.BoolDead, !value);
            if (!value)
                _soundManager.SetEvent(DeadSoundEvent);
        }
    }

    public override bool IsHaveTargetNow
    {
        set
        {
            if (value == IsHaveTargetNow)
                return;

            base.IsHaveTargetNow = value;
            for (var i = 0; i < SpineAims.Count; i++)
                SpineAims[i].Enabled = value;

            if (!value)
                ResetRotatingParts();
        }
    }

    public override int HealthCurrent { set => HealthBar.HealthCurrent = value; }

    public override int HealthMax { set => HealthBar.HealthMax = value; }

    public int ArmorCurrent { set => HealthBar.ArmorCurrent = value; }

    public int ArmorMax { set => HealthBar.ArmorMax = value; }

    public float AutoHideDelay { set => HealthBar.AutoHideDelay = value; }

    public bool EnableTextValues { set => HealthBar.EnableTextValues = value; }

    // Unlike a tower, a unit that is merely ready to fire is not shooting.
    protected bool IsInShootState =>
        IsHaveTargetNow && (IsShootingNow || IsMoveStopForShoot || IsNear(ShootDelay) || IsNear(ReloadDelay));

    private bool IsMovingNow
    {
        get => _isMovingNow;
        set
        {
            if (value != _isMovingNow)
                Parameters.SetBool(StateAnimatorsParameterCached.BoolMoving, _isMovingNow = value);
        }
    }

    public void Construct(ISoundManager soundManager) => _soundManager = soundManager;

    public override void Construct(IVfxService vfxService, RandomSource random)
    {
        base.Construct(vfxService, random);
        SelfCriticalDamageTakingView?.Construct(vfxService);
    }

    public void SwitchMuzzle(bool isEnabled) => IsMuzzleEnabled = isEnabled;

    public void SwitchTrail(bool isEnabled) => IsTrailEnabled = isEnabled;

    public void SwitchHit(bool isEnabled) => IsHitEnabled = isEnabled;

    public override void Apply()
    {
        if (!Active)
            return;

        if (IsDamageTakingNow && IsAlive)
            ShowHit();

        if (IsHaveTargetNow)
            TrackTarget();

        ApplyShootState();
        if (IsShootingNow)
        {
            _soundManager.SetEvent(ShootSoundEvent);
            ShowShot();
        }

        HealthBar.Apply();
    }

    public override void Uninit()
    {
        IsMovingNow = IsShootingNow = IsDamageTakingNow = IsHaveTargetNow = false;
        HealthBar.HealthCurrent = 0;

        // Or the next unit to get this view would be seen to rise from the dead.
        Parameters.SetBool(StateAnimatorsParameterCached.BoolDead, false);
        base.Uninit();
    }

    protected static bool Differs(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) >= SmallestChangeSquared;

    protected virtual void ApplyShootState() => Parameters.SetBool(StateAnimatorsParameterCached.BoolShooting, IsInShootState);

    private bool IsNear(float wait) => wait > 0 && wait < ShootPrepareTime;

    private void ShowHit()
    {
        if (Blink is null)
            return;

        Blink.ApplyDamage();
        _soundManager.SetEvent(IsDamageLethalTakingNow ? LethalHitSoundEvent : HitSoundEvent);
        if (IsDamageCriticalTakingNow || IsDamageLethalTakingNow)
            SelfCriticalDamageTakingView?.ActivateEffects(Position);
    }

    // On the move the upper body twists towards the target, while the legs follow the path.
    private void TrackTarget()
    {
        for (var i = 0; i < SpineAims.Count; i++)
            (SpineAims[i].UseDefaultAngle, SpineAims[i].TargetPosition) = (!IsMovingNow, TargetPosition);

        if (!IsMovingNow && RotateRootToTargetAfterStop)
            Root.Yaw = YawToTarget(Root);

        for (var i = 0; i < RotatingParts.Count; i++)
            RotatingParts[i].Yaw = YawToTarget(RotatingParts[i]);
    }
}
