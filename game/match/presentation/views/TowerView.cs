/*
 * Shows a tower's aim, shots, reload and selection. State is pushed into the properties first;
 * Apply then turns the rotating parts, updates the animators, and plays the sounds and effects of
 * a shot. Selection and placing marks work outside Apply, so a preview can use them without being
 * synced. Uninit undoes the visible state before the object is used again.
 */
using Quarn.Engine.Collision;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Match.Building;
using Tolvek.Vantholm.Match.View.VfxSettings;

namespace Tolvek.Vantholm.Match.View;

/// <summary>A tower on the field, or the preview of one that is being placed.</summary>
public class TowerView : ShooterView, ITowerView, IVfxSettingsRadius
{
    private const int ReloadBarSteps = 100;
    private const float MarkThickness = 0.1f;

    // Turning a part and reading it back is not exact.
    private const float SmallestTurn = 0.01f;

    /// <summary>
    /// Gathered by ApplyTargetTracking and cleared at the end of Apply, so it covers one pass only.
    /// </summary>
    private bool _isRotating;
    private float _timeSinceLastShoot;

    public event Action<ISelectable>? OnSelected;

    public required Collider Collider { get; init; }

    public required TriggerCounter TriggerCounter { get; init; }

    public required ViewAttackRadius AttackRadius { get; init; }

    public required OutlineView Outline { get; init; }

    public required HealthBar ReloadProgressBar { get; init; }

    public ShootSounds ShootSounds { get; init; } = new();

    public GrenadeAbilitySettings? Grenade { get; init; }

    /// <summary>For models whose barrels do not point along +Z.</summary>
    public float RotatingPartsDegreesDelta { get; init; }

    /// <summary>The ground that the tower takes; that of its body unless others are given.</summary>
    public IReadOnlyList<Collider?> OnGroundColliders { get => field ??= [Collider]; init; }

    public ISecondaryAttackAbilitySettings? GrenadeAbilitySettings => Grenade;

    public int Id { get; set; }

    public bool IsSelectable { get; set; } = true;

    public bool IsShootWayWaitingNow { get; set; }

    public float AoeAttackSectoralRadiusMax { get; set; }

    public float Radius => AoeAttackSectoralRadiusMax;

    public bool HaveCollisions => TriggerCounter.HaveCollisions;

    /// <summary>As the simulation measures it: from +X towards +Z.</summary>
    public float Angle
    {
        // The same formula serves both ways: angle 0 is yaw 90, facing +X, and angle 90 is yaw 0,
        // facing +Z.
        get => 90 - Root.Yaw;
        set => Root.Yaw = 90 - value;
    }

    public override float ReloadDelay
    {
        set
        {
            if (value == ReloadDelay)
                return;

            base.ReloadDelay = value;
            ReloadProgressBar.HealthMax = ReloadBarSteps;
            // ReloadDelayBase must be set before this. The bar fills as the wait runs out: 1 left
            // of 4 gives 75 steps, and 0 left gives 100.
            ReloadProgressBar.HealthCurrent = (int)(ReloadBarSteps - value * ReloadBarSteps / ReloadDelayBase);
            Parameters.SetBool(StateAnimatorsParameterCached.BoolReloading, value > 0);
        }
    }

    // A tower with a target stands ready unless its next shot is further off than the animation's lead.
    private bool IsInShootState =>
        IsHaveTargetNow && (IsShootingNow || IsMoveStopForShoot || (ShootDelay <= ShootPrepareTime && ReloadDelay <= ShootPrepareTime));

    public void InjectSoundManager(ISoundManager soundManager) => ShootSounds.Construct(soundManager);

    public void InjectConfigs(IGeneralConfigsProvider generalConfigsProvider) =>
        InitOutlineColors(generalConfigsProvider.Configs.AvailableOutline, generalConfigsProvider.Configs.UnavailableOutline);

    public override IReadOnlyCollection<string> GetVfxNames() => Present([.. base.GetVfxNames(), Grenade?.HitFxResourceId]);

    public void InitOutlineColors(Color availableOutline, Color unavailableOutline) =>
        Outline.InitOutlineColors(availableOutline, unavailableOutline);

    public void Select()
    {
        // The collider is solid only while the tower is selected; Deselect makes it a trigger
        // again through SetAfterInstall.
        Collider.IsTrigger = false;
        AttackRadius.AttackRadiusShow();
        Outline.SetOutline(true);
    }

    public void Deselect()
    {
        SetAfterInstall();
        HidePlacingMarks();
    }

    /// <summary>
    /// Uses the present Angle, so set that first. The mark's size is a diameter: a radius of 5
    /// gives 10 by 10.
    /// </summary>
    public void SetPreviewAttackRadius(float attackRadiusMax, float attackRadiusMin, float attackSectorDegrees) => AttackRadius.AttackRadiusSet(
        attackRadiusMax, attackRadiusMin, attackSectorDegrees, Angle, new Vector3(2 * attackRadiusMax, 2 * attackRadiusMax, MarkThickness));

    public void SetAvailableMark(bool canPlacement, bool enableDirection)
    {
        AttackRadius.AttackRadiusSetAllowed(canPlacement, enableDirection);
        Outline.SetOutlineColor(canPlacement);
    }

    public void SetAvailableMark(bool canPlacement, float direction)
    {
        AttackRadius.AttackRadiusSetAllowed(canPlacement, direction);
        Outline.SetOutlineColor(canPlacement);
    }

    public void HidePlacingMarks()
    {
        AttackRadius.AttackRadiusHide();
        Outline.SetOutline(false);
    }

    public void SetAfterInstall() => Collider.IsTrigger = true;

    public void HandlePointerClick()
    {
        if (IsSelectable)
            OnSelected?.Invoke(this);
    }

    /// <summary>
    /// Uninit does not drop the subscribers; this call does.
    /// </summary>
    public void OnViewRemoved() => OnSelected = null;

    public override void Apply()
    {
        // Must precede the rotating parameter below, which reports what the tracking found.
        if (IsHaveTargetNow)
            ApplyTargetTracking();

        Parameters.SetBool(StateAnimatorsParameterCached.BoolShooting, IsInShootState);
        // Reset before ShootSounds.Apply reads it, or a shot after a long pause would have its end
        // sound posted at once.
        _timeSinceLastShoot = IsShootingNow ? 0 : _timeSinceLastShoot + Clock.Delta;
        if (IsShootingNow)
        {
            ShootSounds.Play();
            ShowShot();
        }

        VfxJointView?.SetVfxActive(IsHaveTargetNow && !IsReloadingNow && !IsShootWayWaitingNow, this);
        ShootSounds.Apply(_timeSinceLastShoot);
        Parameters.SetBool(StateAnimatorsParameterCached.BoolRotating, _isRotating);
        _isRotating = false;
    }

    public override void Init()
    {
        ReloadProgressBar.HealthCurrent = -1;
        base.Init();
    }

    // The object may next be a preview, which nothing syncs, so it must not go on looking selected or firing.
    public override void Uninit()
    {
        Deselect();
        TriggerCounter.Uninit();
        _isRotating = false;
        ReloadProgressBar.HealthCurrent = 0;
        // Ends an open run now, as no further Apply may come to time it out.
        ShootSounds.Stop();
        VfxJointView?.SetVfxActive(false, this);
        Parameters.SetBool(StateAnimatorsParameterCached.BoolShooting, false);
        AttackRadius.ResetRadius();
        // Only the body is reset here; the base call resets the rotating parts.
        Root.Yaw = 0;
        base.Uninit();
    }

    protected virtual void ApplyTargetTracking()
    {
        for (var i = 0; i < RotatingParts.Count; i++)
        {
            var part = RotatingParts[i];
            // A set shooting way is an angle from +X, so it is converted like Angle: 30 degrees
            // become a yaw of 60. Otherwise each part aims from its own position.
            var yaw = (IsShootWayDegreesEnabled ? 90 - ShootWayDegrees : YawToTarget(part)) + RotatingPartsDegreesDelta;
            // Compared before the part is turned, as afterwards there would be no difference left.
            // One turning part is enough, and following a target directly does not count as
            // rotating.
            _isRotating |= IsShootWayDegreesEnabled && MathF.Abs(Scalar.TurnBetween(part.Yaw, yaw)) > SmallestTurn;
            part.Yaw = yaw;
        }
    }
}
