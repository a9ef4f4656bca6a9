namespace Tolvek.Vantholm.Match.View;

public sealed class HitView(string resourceName)
{
    private IVfxService _vfxService = null!;

    public string ResourceName => resourceName;

    public void Construct(IVfxService vfxService) => _vfxService = vfxService;

    public void ActivateEffects(Vector3 target) => _vfxService.SpawnVfx(resourceName, target, Quaternion.Identity);
}

/// <summary>Flashes one of its effects, picked by chance, at the size of its gun.</summary>
public sealed class MuzzleFlashView(params IReadOnlyList<string> resourcesNames)
{
    private IVfxService _vfxService = null!;
    private RandomSource _random = null!;

    public IReadOnlyList<string> ResourcesNames => resourcesNames;

    /// <summary>By how much the effects are scaled, as for a barrel of this width when they are made for one of width 1.</summary>
    public float Scale
    {
        get => Scaler.Scale;
        init => Scaler = new ParticlesScaler(value);
    }

    private ParticlesScaler Scaler { get; init; } = new(1);

    public void Construct(IVfxService vfxService, RandomSource random) => (_vfxService, _random) = (vfxService, random);

    public void ActivateEffect(Transform shootAnchor) =>
        _vfxService.SpawnVfx(_random.Pick(resourcesNames), shootAnchor.Position, shootAnchor.Rotation, Scaler);

    /// <summary>At one anchor, or at all of them when the index names none.</summary>
    public void ActivateEffects(IReadOnlyList<Transform> shootAnchors, int anchorIndex = -1)
    {
        for (var i = 0; i < shootAnchors.Count; i++)
        {
            if (shootAnchors.Fires(i, anchorIndex))
                ActivateEffect(shootAnchors[i]);
        }
    }
}

/// <summary>Sends a flying effect from every anchor to the target.</summary>
public class MuzzleFlyToTargetView(string resourceName)
{
    private IVfxService _vfxService = null!;

    public string ResourceName => resourceName;

    public void Construct(IVfxService vfxService) => (_vfxService = vfxService).PrewarmFlyingVfx(resourceName);

    public void ActivateEffect(Transform shootAnchor, Vector3 target) => _vfxService.SpawnFlyingVfx(resourceName, shootAnchor.Position, target);

    public void ActivateEffects(IReadOnlyList<Transform> shootAnchors, Vector3 target)
    {
        for (var i = 0; i < shootAnchors.Count; i++)
            ActivateEffect(shootAnchors[i], target);
    }
}

/// <summary>A tracer, which can also leave from just the barrel whose turn it is.</summary>
public sealed class MuzzleTrailView(string resourceName) : MuzzleFlyToTargetView(resourceName)
{
    public void ActivateEffects(IReadOnlyList<Transform> shootAnchors, Vector3 target, int anchorIndex)
    {
        for (var i = 0; i < shootAnchors.Count; i++)
        {
            if (shootAnchors.Fires(i, anchorIndex))
                ActivateEffect(shootAnchors[i], target);
        }
    }
}

file static class Anchors
{
    public static bool Fires(this IReadOnlyList<Transform> anchors, int anchor, int turn) => anchor == turn || turn < 0 || turn >= anchors.Count;
}
