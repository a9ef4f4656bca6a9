namespace Tolvek.Vantholm.Match.View;

/// <summary>Plays pooled effects by name. Every call returns at once; the effect appears when the pool hands it over.</summary>
public interface IVfxService
{
    /// <summary>The effect follows its parent.</summary>
    void SpawnVfx(string name, Transform parent);

    void SpawnVfx(string name, Vector3 position, Quaternion rotation);

    void SpawnVfx(string name, Vector3 position, Quaternion rotation, IBuildParticles particlesBuilder);

    void SpawnFlyingVfx(string name, Vector3 position, Vector3 target);

    void PrewarmVfx(string name);

    void PrewarmFlyingVfx(string name);

    void PauseEffects();

    void UnpauseEffects();
}
