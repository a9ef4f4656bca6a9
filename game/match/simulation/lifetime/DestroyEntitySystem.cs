/*
 * Deletes the entities that carry a DestroyEntityTag, in the post-run step.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Base.Systems;

public sealed class DestroyEntitySystem : IPostRunSystem
{
    public void PostRun(World world) => world.With<DestroyEntityTag>().DeleteEach();
}
