/*
 * Holds what the reward popup shows, an icon, a count and a title, and reports clicks on it.
 * SetReward fills the icon and the count; the title is set separately by the caller.
 */
using Quarn.App.UI;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Configs.Rewards;

namespace Tolvek.Vantholm.Meta.Popups;

public sealed class RewardPopupViewModel : MonoViewModel
{
    public event Action? OnClick;

    public required RewardViewModel RewardViewModel { get; init; }

    public string RewardTitle { get; set => Set(ref field, value); } = "";

    public void ClickHandler() => OnClick?.Invoke();

    public void SetReward(Reward reward, IRewardsConfigProvider rewardsConfig)
    {
        var type = rewardsConfig.GetRewardType(reward.RewardId);
        // A reward whose type is not found clears the icon, so the one from an earlier reward does
        // not stay.
        RewardViewModel.RewardIcon = type is null ? null : Host.Assets.Load<Sprite>(type.Icon);
        // A count of 5 reads "X5".
        RewardViewModel.CountString = $"X{reward.Count}";
    }
}

public sealed class RewardViewModel : MonoViewModel
{
    public Sprite? RewardIcon { get; set => Set(ref field, value); }

    public string CountString { get; set => Set(ref field, value); } = "";
}
