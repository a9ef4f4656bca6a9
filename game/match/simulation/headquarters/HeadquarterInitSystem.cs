/*
 * Creates the headquarters as a living ally, from the loaded config and the place that the level
 * gives it.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features;

public sealed class HeadquarterInitSystem(IBuildingsViewFactory views, ILevelDataProvider level) : IInitSystem
{
    public void Init(World world)
    {
        var config = EngineHost.Current.Assets.Load<IHQConfig>(HQConfig.AssetKey);
        var place = level.TransformsData;
        var headquarters = world.Create();

        // Nobody waits for the view, so the components below are set whether or not it is ready.
        views.CreateView(headquarters, new BuildingViewPayload(config, place.HQAngle, place.HQPosition)).Forget();
        headquarters.Set(new Position(place.HQPosition)).Set(new HitPoints(config.Health, config.Health))
            .Tag<HeadquarterTag>().Tag<AliveTag>().Tag<FractionAllyTag>().Tag<ViewTag>();
    }
}
