/*
 * Tests a pool that hands out components by resource name and keeps the returned ones, inactive,
 * under its own scene object. A rig joins the pool to a host and to a single known template,
 * "Shell". Tests take instances through the rig, return them by Uninit or ReturnToPool, and then
 * look at what the pool gives next.
 */
using Quarn.App.Configs;
using Quarn.App.Monos;
using Quarn.App.Services.ResourcePool;
using Quarn.Engine.Assets;

namespace Tolvek.Vantholm.Tests.Framework.App;

public sealed class PoolServiceTests
{
    [Fact]
    public void Released_instances_come_back_at_once_last_first_and_only_once()
    {
        using var rig = new Rig();
        var (first, second) = (rig.Take(), rig.Take());
        Assert.False(rig.Pool.HasInPool("Shell"));

        first.Uninit();
        // The second call must not put the instance in the pool twice, or it would later be handed
        // to two users.
        first.Uninit();
        rig.Pool.ReturnToPool(second);

        Assert.All(rig.Pool.Owner.Children, idle => Assert.False(idle.IsActive));
        // This takes the second instance, the last one returned, which leaves the first for the
        // next line. The pool is then empty, so the take after that must make a new one.
        Assert.True(rig.Pool.GetFromPool<PoolableComponent>("Shell").IsCompleted);
        Assert.Same(first, rig.Take());
        Assert.DoesNotContain(rig.Take(), new[] { first, second });
    }

    [Fact]
    public void Clearing_destroys_the_idle_and_spares_those_in_use()
    {
        using var rig = new Rig();
        var (idle, busy) = (rig.Take(), rig.Take());
        idle.Uninit();

        rig.Pool.ClearPool();

        Assert.Equal((true, false, false), (idle.IsDestroyed, busy.IsDestroyed, rig.Pool.HasInPool("Shell")));
        busy.Uninit();
        // Destroyed while idle, behind the pool's back; the next take must not hand it out.
        busy.Owner.Destroy();
        Assert.False(rig.Take().IsDestroyed);
    }

    [Fact]
    public void Preparing_tops_the_pool_up_and_unknown_names_fail()
    {
        using var rig = new Rig();
        rig.Pool.PreparePool<PoolableComponent>("Shell", 4);
        // The number is a total to reach and not one to add: 4 and then 3 leave 4 instances, not
        // 7.
        rig.Pool.PreparePool<PoolableComponent>("Shell", 3);

        Assert.Equal(4, rig.Pool.Owner.Children.Count);
        Assert.Throws<InvalidOperationException>(() => rig.Pool.PreparePool<PoolableComponent>("Mine", 1));
        Assert.Throws<KeyNotFoundException>(() => rig.Host.Finish(rig.Pool.GetFromPool<PoolableComponent>("Mine").AsTask()));
    }

    private sealed class Rig : IDisposable
    {
        /// <summary>
        /// Property initialisers run before this body, so the host and the pool already exist here.
        /// </summary>
        public Rig()
        {
            var resources = new DirectResourceService { Resources = [new Template("Shell", Shell)] };
            resources.Construct();
            Host.Add(Pool).Construct(resources, new ResourceProvider());
        }

        public TestHost Host { get; } = new(new Catalog().AddTemplate("Shell", Shell));

        public PoolService Pool { get; } = new();

        public PoolableComponent Take()
        {
            var shell = Host.Finish(Pool.GetFromPool<PoolableComponent>("Shell").AsTask());
            shell.Activate(parent: null);
            return shell;
        }

        public void Dispose() => Host.Dispose();

        private static SceneObject Shell() => new("Shell", new PoolableComponent());
    }
}
