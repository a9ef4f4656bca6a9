/*
 * Registers an icon and five effect templates for each of three heroes' air strikes. AddStrikes
 * gives every hero a plane and a number of bombs, and AddStrike wraps them in callbacks that call
 * StrikeEffects, with sizes and times taken from the game configs.
 */
using Quarn.Engine.Assets;
using Quarn.Engine.Modelling;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Configs;
using Tolvek.Vantholm.Configs.Match.Hero.Abilities;

namespace Tolvek.Vantholm.Content.Strikes;

/// <summary>Each hero's air strike: its icon, and the five effects that stage it.</summary>
public static class StrikeCatalog
{
    public static Catalog AddStrikes(this Catalog catalog) => catalog
        .AddStrike("sergeant", () => Planes.Bomber, bombs: 3)
        .AddStrike("ranger", () => Planes.DiveBomber, bombs: 1)
        .AddStrike("gunner", () => Planes.HeavyBomber, bombs: 7);

    private static Catalog AddStrike(this Catalog catalog, string hero, Func<Shape> plane, int bombs)
    {
        // Shared by the icon and the plane effect, and built only once, when either first needs
        // it.
        var mesh = new Lazy<Mesh>(() => plane().ToMesh());
        var picture = new ModelPicture(192, 192) { Yaw = -45, Pitch = 75, Zoom = 0.98f };
        // Strike is called inside the callbacks, so registering needs no loaded configs. It reads
        // level 1, and First throws for a hero without an air strike.
        return catalog
            .AddAsset($"icon_strike_{hero}", () => picture.Of(new SceneObject("Plane", new MeshRenderer(mesh.Value))))
            .AddTemplate($"vfx_strike_{hero}_plane", () => StrikeEffects.Plane(mesh.Value))
            .AddTemplate($"vfx_strike_{hero}_mark", () => StrikeEffects.Mark(Strike().DamageRadius))
            .AddTemplate($"vfx_strike_{hero}_bomb", () => StrikeEffects.Bombs(Strike().DamageRadius, bombs))
            .AddTemplate($"vfx_strike_{hero}_trails", () => StrikeEffects.Trails(Strike(), bombs))
            .AddTemplate($"vfx_strike_{hero}_explosion", () => StrikeEffects.Explosions(Strike().DamageRadius, bombs));

        // What is seen is as wide as what is hit.
        AirStrikeAbility Strike() => (AirStrikeAbility)EngineHost.Current.Assets.Load<GameConfigs>(GameConfigs.AssetKey)
            .Heroes.GetItem(hero)!.Abilities.OfType<AirStrikeAbilityConfig>().First().GetByLevel(1);
    }
}
