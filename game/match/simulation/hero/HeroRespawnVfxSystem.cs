/*
 * Plays the respawn effect at the hero's default spawn position when its own delay has run out. It
 * then removes just its component, since HeroSpawnSystem may still be counting down on the same
 * entity.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Utility;

namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Systems;

public sealed class HeroRespawnVfxSystem(IEngineApi clock, IVfxService vfx, ILevelDataProvider level) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var respawn in world.With<HeroRespawnVfx>())
        {
            ref var effect = ref respawn.Get<HeroRespawnVfx>();
            if ((effect.Delay -= clock.DeltaTime) > 0)
                continue;

            vfx.SpawnVfx(effect.VfxId, SpawnUtility.GetHeroDefaultSpawnPosition(level), Quaternion.Identity);
            respawn.Remove<HeroRespawnVfx>();
        }
    }
}
