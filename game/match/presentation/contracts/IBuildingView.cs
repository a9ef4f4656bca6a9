/*
 * Combines the view contracts that a building fulfils, and receives its sound services through
 * Construct.
 */
using Tolvek.Vantholm.App.Sounds;

namespace Tolvek.Vantholm.Match.Ecs.Features;

public interface IBuildingView : IViewBaseObject, IViewAngle, IViewHealthBar, IViewAnimation, IColliderOnGroundTerrain
{
    void Construct(ISoundManager soundManager, SoundsConfig soundsConfig);
}
