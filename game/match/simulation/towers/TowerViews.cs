/*
 * Builds the view's payload from the tower's angle and position, which must be set before the
 * call.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Tower;

internal static class TowerViews
{
    public static Task CreateView(this ITowerViewFactory views, Entity tower, ITowerConfig config, ITowersMediator towers) =>
        views.CreateView(tower, new TowerViewPayload(config, tower.Get<AngleDegrees>().Value, tower.Position, towers.HandleTowerSelect));
}
