using Quarn.App.Monos;
using Quarn.Engine.Animation;

namespace Tolvek.Vantholm.Match.View;

/// <summary>What the views of towers, units and the headquarters share: their place, and the state that is pushed into them.</summary>
public abstract class FieldView : PoolableComponent, IViewBaseObject, IViewAnimation
{
    /// <summary>The body, which turns while the view itself, with its bars and marks, does not.</summary>
    public required Transform Root { get; init; }

    /// <summary>The animators whose parameters the view drives.</summary>
    public IReadOnlyList<Animator> StateAnimators { get; init; } = [];

    /// <summary>Every animator that a pause must freeze.</summary>
    public IReadOnlyList<Animator> Animators => field ??= [.. Owner.AllBelow<Animator>(includeInactive: true)];

    public VfxJointView? VfxJointView { get; init; }

    public virtual Vector3 Position
    {
        get => Transform.Position;
        set
        {
            if (value != Transform.Position)
                Transform.Position = value;
        }
    }

    public virtual Vector3 Direction { get; set; }

    public Vector3 TargetPosition { get; set; }

    public Vector3 MoveToPosition { get; set; }

    public virtual bool IsAlive { get; set; }

    public virtual bool IsHaveTargetNow { get; set; }

    public bool IsShootingNow { get; set; }

    public bool IsMoveStopForShoot { get; set; }

    public bool IsDamageTakingNow { get; set; }

    public bool IsReloadingNow { get; set; }

    public float ShootDelay { get; set; }

    public float ShootWayDegrees { get; set; }

    public bool IsShootWayDegreesEnabled { get; set; }

    public virtual float ReloadDelay { get; set; }

    public float ReloadDelayBase { get; set; }

    public virtual int HealthCurrent { get; set; }

    public virtual int HealthMax { get; set; }

    public abstract void Apply();
}
