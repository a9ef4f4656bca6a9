using Tolvek.Vantholm.Configs.Match.Hero.Abilities;

namespace Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

/// <summary>Shows an air strike. It changes nothing in the simulation.</summary>
public interface IAirStrikeMediator
{
    /// <summary>None when the hero has no air strike.</summary>
    AirStrikeAbility? GetAbility();

    /// <summary>The seconds from the launch until the bombs are down.</summary>
    float GetTotalDamageTime(Vector3 target);

    void SpawnMark(Vector3 target);

    void SpawnPlane(Vector3 target);

    void SpawnBombs(Vector3 target);

    void SpawnExplosions(Vector3 target);
}
