/*
 * Tests how links on scene objects turn into components on an ECS entity. MonoEntity.Make applies
 * the active links on its object and below to the entity it is given, and a collision link later
 * adds an event component, which OneFrameSystem removes in its PostRun.
 */
using Quarn.Ecs.Common.Components;
using Quarn.Ecs.Common.Events;
using Quarn.Ecs.Common.MonoLinks;
using Quarn.Ecs.Common.Systems;
using Quarn.Engine.Collision;

namespace Tolvek.Vantholm.Tests.Framework.Ecs;

public sealed class MonoLinkTests
{
    [Fact]
    public void Active_links_fill_a_living_entity_and_a_contact_is_an_event_for_one_tick()
    {
        using var host = new TestHost();
        var world = new World();
        var root = new SceneObject("Ship", new MonoEntity(), new CollisionEnterEventMonoLink(), new SphereCollider { IsTrigger = true });
        var inner = root.AddChild("Crew", new MonoEntity(), new PlayerTagMonoLink()).Get<MonoEntity>();
        root.AddChild("Cargo", new EffectTagMonoLink()).ActiveSelf = false;
        var gone = world.Create().Tag<ActiveComponent>();
        var stale = gone.Ref;
        gone.Delete();
        // Created after the deletion, this entity would show the tag if Make mistook the stale
        // reference for it.
        var entity = world.Create().Tag<ActiveComponent>();

        root.Get<MonoEntity>().Make(stale);
        Assert.False(entity.Has<PlayerTagComponent>());

        host.Add(root).Get<MonoEntity>().Make(entity.Ref);
        // The tag comes from the child "Crew", whose own MonoEntity stays unassigned; the inactive
        // "Cargo" contributes nothing.
        Assert.Equal((true, false, default), (entity.Has<PlayerTagComponent>(), entity.Has<EffectTagComponent>(), inner.Entity));

        var rock = host.Add(new SphereCollider());
        host.Step(3);
        Assert.Equal(new OnCollisionEnterEvent(rock, root), entity.Get<OnCollisionEnterEvent>());
        new OneFrameSystem<OnCollisionEnterEvent>().PostRun(world);
        Assert.False(entity.Has<OnCollisionEnterEvent>());
    }
}
