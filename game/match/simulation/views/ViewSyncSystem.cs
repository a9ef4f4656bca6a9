using Tolvek.Vantholm.Match.Ecs.Features.View.Commands;

namespace Tolvek.Vantholm.Match.Ecs.Features.View.Systems;

/// <summary>
/// Pushes the whole state of one kind of entity into its views, every frame; the views see for themselves what has
/// changed. At the end of the frame it deletes the entities whose time has come, and hands their views back.
/// </summary>
public abstract class ViewSyncSystem<TKind, TView, TPayload>(IViewFactory<TView, TPayload> views) : IRunSystem, IPostRunSystem
    where TKind : struct
    where TView : IViewApply
{
    public void Run(World world)
    {
        foreach (var entity in world.With<ViewTag, TKind>())
        {
            if (!views.TryGetView(entity, out var view))
                continue;

            Push(entity, view);
            view.Apply();
        }
    }

    public void PostRun(World world)
    {
        foreach (var entity in world.With<ViewTag, TKind, DestroyTag>().Without<DestroyDelay>())
        {
            entity.Delete();
            views.ReleaseView(entity);
        }
    }

    protected abstract void Push(Entity entity, TView view);
}

/// <summary>For the kinds whose views have a health bar.</summary>
public abstract class MortalViewSyncSystem<TKind, TView, TPayload>(IViewFactory<TView, TPayload> views)
    : ViewSyncSystem<TKind, TView, TPayload>(views), ICheatExecutor<HealthBarTextValuesCheatCommand>
    where TKind : struct
    where TView : IViewApply
{
    public bool EnableHealthTextValues { get; private set; }

    public void ExecuteCheat(HealthBarTextValuesCheatCommand command) => EnableHealthTextValues = command.Enable;
}
