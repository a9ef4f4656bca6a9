using Tolvek.Vantholm.Configs.Rewards;

namespace Tolvek.Vantholm.Meta.Popups;

public interface IRewardsPopupMediator
{
    /// <summary>Runs once, after the next click has closed the popup.</summary>
    void SetAdditionalActionOnClick(Action action);

    /// <summary>Shows the main one of the rewards, of which there must be one at least.</summary>
    void ShowRewardsPopup(IReadOnlyList<Reward> rewards);

    bool IsPopupActive();
}
