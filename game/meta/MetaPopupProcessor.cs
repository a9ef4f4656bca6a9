using Quarn.App.Monos;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.Meta.Heroes;
using Tolvek.Vantholm.Meta.Popups;
using Tolvek.Vantholm.Meta.Services.ProgressAnimation;

namespace Tolvek.Vantholm.Meta;

/// <summary>What greets the player on the map: pending rewards, heroes that can be collected, and then the progress made.</summary>
public sealed class MetaPopupProcessor(
    ICoroutineProvider routines,
    ICampaignProgressAnimationService progressAnimation,
    IHeroesController heroes,
    IPlayerProfileProvider profile,
    IRewardsPopupMediator rewards) : IDisposable
{
    private Routine? _process;
    private bool _isDisposed;

    /// <summary>Does nothing once the scene has gone, as it may have while it was starting.</summary>
    public void Run()
    {
        if (!_isDisposed)
            _process = routines.StartCoroutineExt(Process());
    }

    // The routine runs on the application's object, which outlives this scene.
    public void Dispose()
    {
        _isDisposed = true;
        _process?.Stop();
    }

    private IEnumerator<Hold> Process()
    {
        // First, so that the popups appear over the map as it was last seen.
        progressAnimation.Start();

        if (profile.HaveRewardsToShowInMeta())
        {
            rewards.ShowRewardsPopup(profile.GetRewardsToShowInMeta());
            while (rewards.IsPopupActive())
                yield return Hold.NextFrame;

            profile.DropRewardsToShowInMeta();
        }

        while (heroes.CanCollectAnyNewHero(out var heroId))
        {
            heroes.ShowCollectHeroPopup(heroId);
            if (!heroes.IsPopupActive())
            {
                Log.Error($"The popup that offers the hero {heroId} could not be shown.");
                break;
            }

            yield return Hold.Until(() => !heroes.IsPopupActive());
        }

        progressAnimation.Run();
        yield return Hold.Until(progressAnimation.IsComplete);
    }
}
