using Quarn.Engine.Animation;
using Quarn.Engine.Particles;

namespace Tolvek.Vantholm.Content.Views;

/// <summary>Holds a view's own effect still while its animator stands, which is how a pause reaches a view.</summary>
internal sealed class PausedWith(Animator animator, ParticleSystem effect) : Component
{
    protected override void OnUpdate()
    {
        var isPaused = animator.Speed == 0;
        if (isPaused == effect.IsPaused)
            return;

        if (isPaused)
            effect.Pause();
        else
            effect.Resume();
    }
}
