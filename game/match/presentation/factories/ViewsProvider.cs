/*
 * Keeps the roster of views in use and stops or restarts their animation. Factories add a view
 * once it is configured and remove it on release, before its object is reset.
 */
using Quarn.Engine.Collections;

namespace Tolvek.Vantholm.Match.View;

/// <summary>Every view on the field, so that a pause can freeze them all.</summary>
public interface IViewsProvider
{
    IEnumerable<IViewBase> Views { get; }

    void Add(IViewBase view);

    void Remove(IViewBase view);

    void PauseViewAnimators();

    void UnpauseViewAnimators();
}

public sealed class ViewsProvider : IViewsProvider
{
    private readonly Roster<IViewBase> _views = new();

    public IEnumerable<IViewBase> Views
    {
        get
        {
            foreach (var view in _views)
                yield return view;
        }
    }

    public void Add(IViewBase view) => _views.Add(view);

    public void Remove(IViewBase view) => _views.Remove(view);

    public void PauseViewAnimators() => SetPaused(true);

    public void UnpauseViewAnimators() => SetPaused(false);

    /// <summary>
    /// Pauses are not counted: a single unpause ends any number of them. Views without the
    /// animation facet are passed over, and the joint effect, where there is one, is paused along
    /// with the animators.
    /// </summary>
    private void SetPaused(bool isPaused)
    {
        foreach (var view in Views.OfType<IViewAnimation>())
        {
            foreach (var animator in view.Animators)
                animator.Speed = isPaused ? 0 : 1;

            view.VfxJointView?.SetPause(isPaused);
        }
    }
}
