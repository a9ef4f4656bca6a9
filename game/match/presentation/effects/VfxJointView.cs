using Quarn.Engine.Particles;
using Tolvek.Vantholm.Match.View.VfxSettings;

namespace Tolvek.Vantholm.Match.View;

/// <summary>A stream that belongs to a tower and runs while that engages a target.</summary>
public sealed class VfxJointView(ParticleSystem particleSystem) : Component
{
    private bool _vfxActive;
    private float _parentAnglePrevious;

    /// <summary>The reach for which the stream was made. With its speed, it lets the stream be fitted to any other.</summary>
    public IVfxSettingsRadius? AuthoredRadius { get; init; }

    public IVfxSettingsStartSpeed? AuthoredStartSpeed { get; init; }

    /// <summary>Whether the stream swings ahead of a turning turret, so that it does not trail behind.</summary>
    public bool UsePrediction { get; init; }

    public float PredictionScale { get; init; }

    public float PredictionMaxDelta { get; init; }

    public void SetVfxActive(bool vfxActive, IVfxSettingsRadius? vfxSettingsRadius)
    {
        if (vfxActive == _vfxActive)
            return;

        _vfxActive = vfxActive;
        if (!vfxActive)
        {
            particleSystem.Stop();
            return;
        }

        UpdatePredictionAngle();
        if (vfxSettingsRadius is not null && AuthoredRadius is not null && AuthoredStartSpeed is not null)
            ApplyVfxStartSpeed(AuthoredStartSpeed.StartSpeed / AuthoredRadius.Radius * vfxSettingsRadius.Radius);

        particleSystem.Play();
    }

    public void ApplyVfxStartSpeed(float startSpeed) => particleSystem.Speed = startSpeed;

    public void SetPause(bool pause)
    {
        if (pause)
            particleSystem.Pause();
        else
            particleSystem.Resume();
    }

    public void UpdatePredictionAngle()
    {
        Enabled = UsePrediction;
        if (!UsePrediction)
            return;

        var parentAngle = Transform.Parent!.Yaw;
        var lead = Math.Clamp((parentAngle - _parentAnglePrevious) * PredictionScale, -PredictionMaxDelta, PredictionMaxDelta);
        Transform.LocalRotation = Quaternion.FromAngles(Transform.LocalRotation.Angles with { Y = lead });
        _parentAnglePrevious = parentAngle;
    }

    protected override void OnUpdate() => UpdatePredictionAngle();
}
