using Tolvek.Vantholm.Match.Building;

namespace Tolvek.Vantholm.Match.Gameplay;

/// <summary>The one door between the simulation's hero and its panel, sounds, marker and tutorial triggers.</summary>
public interface IHeroFacade
{
    void Spawn();

    void Die();

    void Upgrade();

    void SetAlive(bool isAlive);

    void TryStartMoving();

    void StartMoving(Vector3 target);

    void StopMoving();

    void CompleteMoving();

    void SetRespawnCooldown(float seconds);

    void CreateMarker(int entityId);

    void DestroyMarker(int entityId);

    void UpdateMarker(int entityId, bool isActive, Vector3 position);

    void SelectHero(ISelectable selectable);

    void Select();

    void Deselect();

    void AbilityUseStarted();

    void AbilityUseCompleted();
}
