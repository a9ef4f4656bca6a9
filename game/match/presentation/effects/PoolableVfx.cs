/*
 * Gives pooled effects a countdown and a quality level. Play loads the timer from Lifetime, the
 * base UpdateVfx runs it down, and subclasses combine its expiry with their own test for playing.
 * The quality listener only notes the level that is wanted; the lights follow at the next Play or
 * injection.
 */
using Quarn.App.Monos;
using Quarn.Engine.Particles;
using Tolvek.Vantholm.Quality;

namespace Tolvek.Vantholm.Match.View;

/// <summary>A short-lived effect. Its lights shine only at high quality; a change takes hold when it is next played.</summary>
public abstract class PoolableVfx(float lifetime) : PoolableComponent, IQualitySettingDependency
{
    private const float Epsilon = 1e-4f;

    private IQualityService? _qualityService;
    private QualityLevel _qualityLevelCurrent;
    private QualityLevel _qualityLevelRequired;
    private float _time;

    public virtual float Lifetime => lifetime;

    /// <summary>
    /// Also true before the first Play, as the timer starts at zero.
    /// </summary>
    public bool HasLifetimeExpired => _time <= 0;

    public abstract bool IsPlaying { get; }

    /// <summary>
    /// Made once and kept, so that joining and leaving the event use the same delegate without
    /// allocating another.
    /// </summary>
    private Action<QualityLevel> QualityListener => field ??= OnQualityChanges;

    public virtual void InjectQualityService(IQualityService qualityService)
    {
        // It listens from its first use until it is destroyed, because joining and leaving for every shot would allocate.
        if (_qualityService != qualityService)
        {
            StopListening();
            _qualityService = qualityService;
            qualityService.OnQualityLevelChanges += QualityListener;
        }

        _qualityLevelRequired = qualityService.CurrentLevel;
        ApplyQuality();
    }

    public virtual void OnQualityChanges(QualityLevel qualityLevel) => _qualityLevelRequired = qualityLevel;

    public virtual void Play()
    {
        // Only warns. With a lifetime of 0 the timer starts expired, so IsPlaying is false at once
        // and the next tick of the service takes the effect back.
        if (Lifetime < Epsilon)
            Log.Warning(string.Format("VFX {0} have too small life time {1}", Owner.Name, Lifetime));

        _time = Lifetime;
        ApplyQuality();
    }

    public virtual void UpdateVfx(float deltaTime) => _time -= deltaTime;

    protected override void OnDestroyed() => StopListening();

    private void StopListening() => _qualityService?.OnQualityLevelChanges -= QualityListener;

    private void ApplyQuality()
    {
        // Spares a walk through the whole hierarchy on each play while the level stays the same.
        if (_qualityLevelRequired == _qualityLevelCurrent)
            return;

        _qualityLevelCurrent = _qualityLevelRequired;
        foreach (var emitter in Owner.AllBelow<ParticleSystem>(includeInactive: true))
            emitter.LightsEnabled = _qualityLevelCurrent == QualityLevel.High;
    }
}
