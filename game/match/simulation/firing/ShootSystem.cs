/*
 * Opens and closes a frame's firing. ShootSystem marks who may fire, the firing systems act on the
 * mark and add ShootProcessedTag, and the cleanup removes that tag.
 */
using Tolvek.Vantholm.App.Cheats.Commands;

namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.Systems;

/// <summary>Marks the shooters that nothing keeps from firing in this frame.</summary>
public sealed class ShootSystem : IRunSystem, ICheatExecutor<DisableShootCheatCommand>, ICheatExecutor<EnableShootCheatCommand>
{
    public bool DisableSystemCheatEnabled { get; private set; }

    public void Run(World world)
    {
        // Marks are built afresh, so a shooter that has since lost its target or begun to reload
        // does not keep an old one.
        world.RemoveAll<ShootDamageReadyTag>();
        world.With<ShooterTag, ShootDamage, ShootTarget, AliveTag>()
            .Without<ShootAmmoReload, ShootDelay, ShootWayWaitTag>()
            .Without<MoveStopForShoot, ShootDisabledTag>()
            .TagEach<ShootDamageReadyTag>();
    }

    public void ExecuteCheat(DisableShootCheatCommand command) => DisableSystemCheatEnabled = true;

    public void ExecuteCheat(EnableShootCheatCommand command) => DisableSystemCheatEnabled = false;
}

public sealed class ShootCleanupSystem : IRunSystem
{
    /// <summary>
    /// Must come after the delay and ammo systems have read the tag; a tag left over would block
    /// the next shot.
    /// </summary>
    public void Run(World world) => world.RemoveAll<ShootProcessedTag>();
}
