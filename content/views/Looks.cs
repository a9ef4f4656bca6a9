/*
 * Lists the recipe for each tower, enemy and hero under its id. ViewCatalog walks the three
 * tables, puts a prefix such as "tower_" before the id and wraps the recipe in a Lazy, so a look
 * is made on first use and then kept. The recipes are functions because each call makes a new
 * look, and filling the tables should touch no model. An id entered twice in a table raises no
 * error: the later entry replaces the earlier.
 */
using Tolvek.Vantholm.Content.Models;

namespace Tolvek.Vantholm.Content.Views;

/// <summary>The look of every tower, enemy and hero, by the id that its data file has.</summary>
public static class Looks
{
    // An upgrade keeps its place, so the grades of a tree share one footprint.
    private static readonly Vector2 Infantry = new(6, 6);
    /// <summary>
    /// X is the width across and Y the length along the model's +Z. TowerLook.Build takes both the
    /// trigger box and the shadow from it.
    /// </summary>
    private static readonly Vector2 Light = new(6, 7);
    private static readonly Vector2 Heavy = new(6, 9.5f);

    /// <summary>
    /// A null Motion, as for "flak" and "siege_tank", makes TowerLook give each "Barrel" an
    /// animator of its own. Lead stays 0 unless set, and reaches the view as ShootPrepareTime.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<TowerLook>> Towers { get; } = new Dictionary<string, Func<TowerLook>>
    {
        ["mg_nest"] = () => new(InfantryTowers.MachineGunNest, Infantry, Weapon.MachineGun, Moves.Automatic) { Lead = 0.25f },
        ["heavy_mg"] = () => new(InfantryTowers.HeavyMachineGun, Infantry, Weapon.MachineGun, Moves.Automatic) { Lead = 0.25f },
        ["marksman"] = () => new(InfantryTowers.Marksman, Infantry, Weapon.LongRifle, Moves.Sentry),
        ["sniper"] = () => new(InfantryTowers.Sniper, Infantry, Weapon.LongRifle, Moves.Sentry),
        ["grenadiers"] = () => new(InfantryTowers.Grenadiers, Infantry, Weapon.Rifle, Moves.Sentry),
        ["flame_team"] = () => new(InfantryTowers.FlameTeam, Infantry, Weapon.Flame, Moves.Automatic) { Lead = 0.25f },

        ["gun_car"] = () => new(LightTowers.GunCar, Light, Weapon.Autocannon, Moves.Cannon),
        ["autocannon"] = () => new(LightTowers.Autocannon, Light, Weapon.Autocannon, Moves.Cannon),
        ["gatling"] = () => new(LightTowers.Gatling, Light, Weapon.Gatling, Moves.Rotary) { Lead = 0.25f },
        ["flak"] = () => new(LightTowers.Flak, Light, Weapon.Flak, Motion: null),
        ["rocket_car"] = () => new(LightTowers.RocketCar, Light, Weapon.Rockets, Moves.Cannon),
        ["rocket_battery"] = () => new(LightTowers.RocketBattery, Light, Weapon.Rockets, Moves.Cannon),

        ["light_tank"] = () => new(HeavyTowers.LightTank, Heavy, Weapon.Cannon, Moves.Cannon),
        ["battle_tank"] = () => new(HeavyTowers.BattleTank, Heavy, Weapon.Cannon, Moves.Cannon),
        ["tank_hunter"] = () => new(HeavyTowers.TankHunter, Heavy, Weapon.Cannon, Moves.Cannon),
        ["siege_tank"] = () => new(HeavyTowers.SiegeTank, Heavy, Weapon.SiegeGun, Motion: null),
        ["howitzer"] = () => new(HeavyTowers.Howitzer, Heavy, Weapon.Howitzer, Moves.Cannon),
        ["firestorm"] = () => new(HeavyTowers.Firestorm, Heavy, Weapon.Incendiaries, Moves.Cannon),
    };

    /// <summary>
    /// Whether an entry is a vehicle is decided by a "Hull" in its model, not here. Moves.Plodder
    /// does more than animate: UnitLook compares Motion with it by reference and then turns the
    /// unit in another way, so a graph with equal rules would not do.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<UnitLook>> Enemies { get; } = new Dictionary<string, Func<UnitLook>>
    {
        ["rifleman"] = () => new(EnemySoldiers.Rifleman, Weapon.EnemyRifle, Moves.Trooper),
        ["runner"] = () => new(EnemySoldiers.Runner, Weapon.EnemyMachineGun, Moves.Sprinter, Scale: 0.95f),
        ["trencher"] = () => new(EnemySoldiers.Trencher, Weapon.EnemyRifle, Moves.Plodder, Scale: 1.12f),
        ["commando"] = () => new(EnemySoldiers.Commando, Weapon.EnemyMachineGun, Moves.Sprinter, Scale: 1.05f),
        ["scout_car"] = () => new(EnemyVehicles.ScoutCar, Weapon.EnemyMachineGun, Moves.Vehicle),
        ["truck"] = () => new(EnemyVehicles.Truck, Weapon.EnemyMachineGun, Moves.Vehicle),
        ["armored_car"] = () => new(EnemyVehicles.ArmoredCar, Weapon.EnemyMachineGun, Moves.Vehicle),
        ["carrier"] = () => new(EnemyVehicles.Carrier, Weapon.EnemyMachineGun, Moves.Vehicle),
        ["tank"] = () => new(EnemyVehicles.Tank, Weapon.EnemyCannon, Moves.Vehicle),
        ["juggernaut"] = () => new(EnemyVehicles.Juggernaut, Weapon.EnemyCannon, Moves.Vehicle),
    };

    /// <summary>
    /// Scale also enlarges the muzzle flash: with a Bore of 0.6, the sergeant's is at least 0.6 *
    /// 1.3 = 0.78.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<UnitLook>> Heroes { get; } = new Dictionary<string, Func<UnitLook>>
    {
        ["sergeant"] = () => new(HeroModels.Sergeant, Weapon.MachineGun, Moves.Hero, Scale: 1.3f),
        ["ranger"] = () => new(HeroModels.Ranger, Weapon.LongRifle, Moves.Hero, Scale: 1.25f),
        ["gunner"] = () => new(HeroModels.Gunner, Weapon.Gatling, Moves.Hero, Scale: 1.38f),
    };
}
