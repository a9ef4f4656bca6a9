/*
 * Gives the simulation its handle on a tower's view: state goes in through setters and calls,
 * while the transform and the collider can be read back. TowerViewFactory injects the sounds, the
 * effects service and the configs before it sets angle and position. On release it calls
 * OnViewRemoved first and then takes the collider off the terrain.
 */
using Quarn.Engine.Collision;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Match.Building;

namespace Tolvek.Vantholm.Match.View;

public interface ITowerView : ISelectable, IViewBaseObject, IVFXEmitter, IViewAngle, IViewAnimation, IColliderOnGroundTerrain
{
    ISecondaryAttackAbilitySettings? GrenadeAbilitySettings { get; }

    Transform Transform { get; }

    Collider Collider { get; }

    bool HaveCollisions { get; }

    IViewInitDamageMovingData? ViewInitDamageMovingData { get; }

    float AoeAttackSectoralRadiusMax { set; }

    bool IsShootWayWaitingNow { set; }

    void SetAvailableMark(bool canPlacement, bool enableDirection);

    void SetAvailableMark(bool canPlacement, float direction);

    void InjectConfigs(IGeneralConfigsProvider generalConfigsProvider);

    void SetPreviewAttackRadius(float attackRadiusMax, float attackRadiusMin, float attackSectorDegrees);

    void HidePlacingMarks();

    void InjectSoundManager(ISoundManager soundManager);

    void SetAfterInstall();

    void OnViewRemoved();
}
