/*
 * Names the sound events that MainBank binds to clips. Each event takes the name of its field
 * through nameof, so renaming a field renames the event as well. A new event stays without a sound
 * from MainBank until it is bound there.
 */
using Quarn.Engine.Audio;

namespace Tolvek.Vantholm.Content.Sounds;

/// <summary>The events that views are given by their recipes. Those that code posts are in the sounds config.</summary>
public static class Sfx
{
    public static readonly SoundEvent Rifle = new(nameof(Rifle));
    public static readonly SoundEvent MachineGun = new(nameof(MachineGun));
    public static readonly SoundEvent MultiBarrel = new(nameof(MultiBarrel));
    /// <summary>
    /// Bound to a clip of its own and to no StopEvent, so posting it does not cut off MultiBarrel.
    /// The same holds for FlameEnd and Flame.
    /// </summary>
    public static readonly SoundEvent MultiBarrelEnd = new(nameof(MultiBarrelEnd));
    public static readonly SoundEvent Marksman = new(nameof(Marksman));
    public static readonly SoundEvent Flame = new(nameof(Flame));
    public static readonly SoundEvent FlameEnd = new(nameof(FlameEnd));
    public static readonly SoundEvent GrenadeThrow = new(nameof(GrenadeThrow));
    public static readonly SoundEvent Autocannon = new(nameof(Autocannon));
    public static readonly SoundEvent Cannon = new(nameof(Cannon));
    public static readonly SoundEvent Howitzer = new(nameof(Howitzer));
    public static readonly SoundEvent Rocket = new(nameof(Rocket));

    /// <summary>
    /// Each of these three shares its action with a config event in MainBank.
    /// </summary>
    public static readonly SoundEvent EnemyRifle = new(nameof(EnemyRifle));
    public static readonly SoundEvent EnemyMachineGun = new(nameof(EnemyMachineGun));
    public static readonly SoundEvent EnemyCannon = new(nameof(EnemyCannon));

    public static readonly SoundEvent SmallExplosion = new(nameof(SmallExplosion));
    public static readonly SoundEvent LargeExplosion = new(nameof(LargeExplosion));
    public static readonly SoundEvent SoldierHit = new(nameof(SoldierHit));
    public static readonly SoundEvent ArmourHit = new(nameof(ArmourHit));
    public static readonly SoundEvent LethalHit = new(nameof(LethalHit));
    public static readonly SoundEvent SoldierDeath = new(nameof(SoldierDeath));
    public static readonly SoundEvent VehicleDeath = new(nameof(VehicleDeath));

    /// <summary>
    /// Unlike the events above, these two play on the Interface bus, so a pause of the battle does
    /// not hold them.
    /// </summary>
    public static readonly SoundEvent Reward = new(nameof(Reward));
    public static readonly SoundEvent Swish = new(nameof(Swish));
}
