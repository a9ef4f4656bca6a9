/*
 * Fills and opens the reward popup, and closes it on a click. An action can be left with it
 * beforehand, to run once the popup is closed.
 */
using Quarn.App.Localizations;
using Tolvek.Vantholm.Configs.Rewards;

namespace Tolvek.Vantholm.Meta.Popups;

public sealed class RewardsPopupMediator : IRewardsPopupMediator, IDisposable
{
    /// <summary>With a reward's id after it, the key of the popup's title.</summary>
    public const string TitleKeyPrefix = "reward_";

    private readonly ILocalization _localization;
    private readonly RewardPopupViewModel _popup;
    private readonly IRewardsConfigProvider _rewardsConfig;
    private Action? _action;

    public RewardsPopupMediator(ILocalization localization, RewardPopupViewModel popup, IRewardsConfigProvider rewardsConfig)
    {
        (_localization, _popup, _rewardsConfig) = (localization, popup, rewardsConfig);
        _popup.OnClick += OnRewardsPopupClick;
    }

    /// <summary>
    /// Only one action is kept: a second call before the click replaces the first.
    /// </summary>
    public void SetAdditionalActionOnClick(Action action) => _action = action;

    public void ShowRewardsPopup(IReadOnlyList<Reward> rewards)
    {
        var main = RewardsUtils.GetMainReward(rewards, _rewardsConfig);
        _popup.SetReward(main, _rewardsConfig);
        // A reward with the id "gold" takes its title from the key "reward_gold".
        _popup.RewardTitle = _localization.GetString(TitleKeyPrefix + main.RewardId);
        _popup.SetActive(true);
    }

    public bool IsPopupActive() => _popup.IsRunning;

    public void Dispose() => _popup.OnClick -= OnRewardsPopupClick;

    private void OnRewardsPopupClick()
    {
        _popup.SetActive(false);
        var action = _action;
        // Cleared before the call, so that the action runs once and may itself show another popup
        // and set a new action, which clearing afterwards would wipe out.
        _action = null;
        action?.Invoke();
    }
}
