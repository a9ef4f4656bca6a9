namespace Tolvek.Vantholm.Match.View;

/// <summary>The view of something that stands on the field and fights.</summary>
public interface IViewBaseObject : IViewHealth, IViewBase
{
    Vector3 TargetPosition { set; }

    Vector3 MoveToPosition { set; }

    bool IsAlive { set; }

    bool IsHaveTargetNow { set; }

    /// <summary>True for the one frame of each shot.</summary>
    bool IsShootingNow { set; }

    bool IsMoveStopForShoot { set; }

    bool IsDamageTakingNow { set; }

    bool IsReloadingNow { set; }

    float ShootDelay { set; }

    float ShootWayDegrees { set; }

    bool IsShootWayDegreesEnabled { set; }

    float ReloadDelay { set; }

    float ReloadDelayBase { set; }
}
