using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Match.Ecs.Features.Tower.Commands;

namespace Tolvek.Vantholm.Match.Gameplay;

/// <summary>Turns what the player wants of a tower into the simulation's commands.</summary>
public interface ITowersController
{
    /// <summary>The price is not tested here. It is taken when the simulation makes the tower.</summary>
    void BuildTower(Vector3 position, float angleDegrees, string treeId, string gradeId, string towerId);

    void SellTower(int entityId);

    /// <summary>Does nothing unless the money covers it.</summary>
    void UpgradeTower(int entityId, string gradeId);
}

public sealed class TowersController(EcsInputProvider ecsInput, ITowersMediator towers, ISoundManager sounds, SoundsConfig soundsConfig)
    : ITowersController
{
    public void BuildTower(Vector3 position, float angleDegrees, string treeId, string gradeId, string towerId) =>
        ecsInput.AddCommand(new BuildTowerCommand(position, angleDegrees, treeId, gradeId, towerId, towers.BuildTower));

    public void SellTower(int entityId)
    {
        towers.SellTower(entityId);
        ecsInput.AddCommand(new SellTowerCommand(entityId));
        sounds.SetEvent(soundsConfig.SellTower);
    }

    public void UpgradeTower(int entityId, string gradeId)
    {
        if (!towers.CanUpgradeTower(entityId, gradeId))
            return;

        towers.UpgradeTower(entityId, gradeId, freeUpgrade: false);
        ecsInput.AddCommand(new UpgradeTowerCommand(entityId, gradeId));
        sounds.SetEvent(soundsConfig.UpgradeTower);
    }
}
