/*
 * Runs pooled effects from request to return. A spawn awaits the pool, places the effect, applies
 * its builder or target, and goes through Begin, which activates, plays and lists it. Update ticks
 * the list and calls Uninit on whatever has stopped playing. Prewarming takes the same path as a
 * real spawn, only at a point below the origin.
 */
using Quarn.App.Monos;
using Quarn.App.Services;
using Quarn.App.Services.ResourcePool;
using Tolvek.Vantholm.Quality;

namespace Tolvek.Vantholm.Match.View;

/// <summary>Starts pooled effects, ticks them, and hands them back when they have finished.</summary>
public sealed class VfxService(
    IMonoUpdater updater, UpdateType phase, bool isImmediateStart, IPoolService pool, ILevelDataProvider level, IQualityService quality)
    : UpdatableService(updater, phase, isImmediateStart), IVfxService
{
    private const float PrewarmYOffset = -5;

    private static readonly Vector3 Underground = Vector3.Up * PrewarmYOffset;

    private readonly List<PoolableVfx> _vfxes = [];

    public bool IsVfxEnabled { get; set; } = true;

    public int ActiveCount => _vfxes.Count;

    private Transform VfxParent => level.TransformsData.VFXParent;

    /// <summary>
    /// Reads the parent's position and rotation at the time of the call, not when the effect
    /// arrives from the pool.
    /// </summary>
    public void SpawnVfx(string name, Transform parent) => Spawn(name, parent.Position, parent.Rotation, parent, builder: null).Forget();

    public void SpawnVfx(string name, Vector3 position, Quaternion rotation) => Spawn(name, position, rotation, VfxParent, builder: null).Forget();

    public void SpawnVfx(string name, Vector3 position, Quaternion rotation, IBuildParticles particlesBuilder) =>
        Spawn(name, position, rotation, VfxParent, particlesBuilder).Forget();

    public void SpawnFlyingVfx(string name, Vector3 position, Vector3 target) => SpawnFlying(name, position, target).Forget();

    public void PrewarmVfx(string name) => SpawnVfx(name, Underground, Quaternion.Identity);

    /// <summary>
    /// Start and target are the same point, so there is nothing to fly beyond the effect's own
    /// target shift.
    /// </summary>
    public void PrewarmFlyingVfx(string name) => SpawnFlyingVfx(name, Underground, Underground);

    /// <summary>
    /// Reaches particle effects only, since tracers have no Pause. The countdown is not touched
    /// here: it runs for as long as Update is called.
    /// </summary>
    public void PauseEffects()
    {
        foreach (var effect in _vfxes.OfType<PoolableParticleVfx>())
            effect.Pause();
    }

    public void UnpauseEffects()
    {
        foreach (var effect in _vfxes.OfType<PoolableParticleVfx>())
            effect.Unpause();
    }

    protected override void Update()
    {
        var delta = Clock.Current.Delta;
        // Walks backwards because finished effects are removed on the way: taking out index 2
        // shifts only the entries after it, which have had their tick.
        for (var i = _vfxes.Count - 1; i >= 0; i--)
        {
            var effect = _vfxes[i];
            effect.UpdateVfx(delta);
            if (effect.IsPlaying)
                continue;

            _vfxes.RemoveAt(i);
            effect.Uninit();
        }
    }

    private async Task Spawn(string name, Vector3 position, Quaternion rotation, Transform parent, IBuildParticles? builder)
    {
        // Checked once, before the load. An effect that was already requested still plays if the
        // flag is cleared while it loads.
        if (!IsVfxEnabled)
            return;

        var effect = await pool.GetFromPool<PoolableParticleVfx>(name);
        (effect.Transform.Position, effect.Transform.Rotation) = (position, rotation);
        // Must come before Begin, because Play reads Lifetime, and an effect that uses its
        // particles' lifetime takes it from the system that the builder has just changed.
        if (builder is not null)
            effect.Build(builder);

        Begin(effect, parent, quality);
    }

    private async Task SpawnFlying(string name, Vector3 position, Vector3 target)
    {
        if (!IsVfxEnabled)
            return;

        var effect = await pool.GetFromPool<PoolableFlyingVfx>(name);
        // The position goes first, since SetTarget measures the flight from it.
        effect.Transform.Position = position;
        effect.SetTarget(target);
        // Tracers get no quality service, so their lights are left as they are.
        Begin(effect, VfxParent, qualityService: null);
    }

    private void Begin(PoolableVfx effect, Transform parent, IQualityService? qualityService)
    {
        // The match may have gone while the effect was loading.
        if (parent.Owner.IsDestroyed)
        {
            effect.Owner.Destroy();
            return;
        }

        effect.Activate(parent);
        if (qualityService is not null)
            effect.InjectQualityService(qualityService);

        effect.Play();
        _vfxes.Add(effect);
    }
}
