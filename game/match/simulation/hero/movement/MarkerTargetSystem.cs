namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Systems;

/// <summary>Keeps the marker at the hero's destination. Its entity gets a view tag only once its view has arrived.</summary>
public sealed class MarkerTargetSystem(IHeroFacade facade) : IInitSystem, IRunSystem, IDestroySystem
{
    public void Init(World world) => facade.CreateMarker(world.Create().Set(new TargetMarker(Vector3.Zero, IsActive: false)));

    public void Run(World world)
    {
        foreach (var marker in world.With<TargetMarker, ViewTag>())
        {
            var (position, isActive) = marker.Get<TargetMarker>();
            facade.UpdateMarker(marker, isActive, position);
        }
    }

    public void Destroy(World world)
    {
        foreach (var marker in world.With<TargetMarker, ViewTag>())
            facade.DestroyMarker(marker);
    }
}
