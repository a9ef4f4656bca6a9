using Quarn.Engine.Animation;

namespace Tolvek.Vantholm.Match.View;

/// <summary>What every view has. The simulation pushes state through setters, and one apply a frame shows it.</summary>
public interface IViewBase
{
    Vector3 Position { get; set; }

    Vector3 Direction { set; }

    bool Enabled { get; set; }
}

public interface IViewApply
{
    void Apply();
}

public interface IViewHealth : IViewApply
{
    int HealthCurrent { set; }

    int HealthMax { set; }
}

public interface IViewHealthBar : IViewHealth
{
    float AutoHideDelay { set; }

    bool EnableTextValues { set; }
}

public interface IViewArmor : IViewApply
{
    int ArmorCurrent { set; }

    int ArmorMax { set; }
}

public interface IViewAngle
{
    float Angle { get; set; }
}

public interface IViewAnimation
{
    IReadOnlyList<Animator> Animators { get; }

    VfxJointView? VfxJointView { get; }
}

public interface IVFXEmitter
{
    void Construct(IVfxService vfxService, RandomSource random);

    /// <summary>The effects that this view may spawn, for prewarming.</summary>
    IReadOnlyCollection<string> GetVfxNames();

    IReadOnlyCollection<string> GetPoolableChildNames();
}

public interface IViewDamageTakingCritical
{
    bool IsDamageCriticalTakingNow { set; }

    bool IsDamageLethalTakingNow { set; }
}
