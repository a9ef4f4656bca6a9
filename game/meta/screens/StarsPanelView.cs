using Quarn.Engine.Animation;

namespace Tolvek.Vantholm.Meta.UI;

/// <summary>The counter that the stars fly to.</summary>
public sealed class StarsPanelView(Animator starsAnimator) : Component
{
    private static readonly int Hit = Animator.Hash("Hit");

    public void EarnStar() => starsAnimator.SetTrigger(Hit);
}
