using Quarn.App.Monos;
using Quarn.App.Services.ResourcePool;
using Quarn.Engine.Animation;
using Quarn.Engine.Assets;
using Quarn.Engine.Audio;
using Tolvek.Vantholm.App.Resources;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Tests.Match.Simulation;

namespace Tolvek.Vantholm.Tests.Match.Presentation;

/// <summary>The game's own templates in a real pool, without a match. What they spawn and post is only noted.</summary>
public sealed class ViewBench : IDisposable
{
    public ViewBench(Catalog? catalog = null)
    {
        Host = new TestHost(catalog ?? TestGame.Catalog);
        Pool = Host.Engine.Scenes.Lasting.Add(new SceneObject("Pool", new PoolService())).Get<PoolService>();
        Pool.Construct(StandIn.For<IResourcesService>(), new AddressableResourceProvider());
    }

    public TestHost Host { get; }

    public PoolService Pool { get; }

    public IVfxService Vfx { get; } = StandIn.For<IVfxService>();

    public ISoundManager Sounds { get; } = StandIn.For<ISoundManager>();

    /// <summary>Everything that is out of the pool.</summary>
    public List<PoolableComponent> InUse => [.. Host.Engine.Scenes.AllOf<PoolableComponent>(includeInactive: true)
        .Where(pooled => pooled.Owner.Parent != Pool.Owner)];

    /// <summary>Whether any animator of a view has this parameter up.</summary>
    public static bool Shows(FieldView view, string parameter) => view.Animators.Any(animator => animator.GetBool(Animator.Hash(parameter)));

    /// <summary>An active one at the origin, set up as its factory would.</summary>
    public T Take<T>(string key) where T : PoolableComponent
    {
        var view = Host.Finish(Pool.GetFromPool<T>(key).AsTask());
        (view as IVFXEmitter)?.Construct(Vfx, Host.Engine.Random.Cosmetic);
        (view as ITowerView)?.InjectSoundManager(Sounds);
        (view as IUnitView)?.Construct(Sounds);
        view.Activate(parent: null);
        view.Transform.Position = Vector3.Zero;
        return view;
    }

    /// <summary>Runs frames, each followed by the view's apply.</summary>
    public void Apply(IViewApply view, float seconds = 0)
    {
        for (var frames = Math.Max(1, MathF.Round(seconds / Host.FrameSeconds)); frames > 0; frames--)
        {
            Host.Step();
            view.Apply();
        }
    }

    /// <summary>The effects spawned since the last look, each with the place or parent it was given.</summary>
    public List<(string Name, object Place)> Spawned() =>
        [.. Drain(Vfx).Where(call => call.Member.StartsWith("Spawn")).Select(call => ((string)call.Arguments[0]!, call.Arguments[1]!))];

    /// <summary>The events posted since the last look.</summary>
    public List<SoundEvent> Heard() => [.. Drain(Sounds).Select(call => call.Arguments[0]).OfType<SoundEvent>()];

    public void Dispose() => Host.Dispose();

    private static List<(string Member, object?[] Arguments)> Drain(object standIn)
    {
        var calls = StandIn.Behind(standIn).Calls;
        var taken = calls.ToList();
        calls.Clear();
        return taken;
    }
}
