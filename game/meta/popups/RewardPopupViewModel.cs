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
        RewardViewModel.RewardIcon = rewardsConfig.GetRewardType(reward.RewardId) is { } type ? Host.Assets.Load<Sprite>(type.Icon) : null;
        RewardViewModel.CountString = $"X{reward.Count}";
    }
}

public sealed class RewardViewModel : MonoViewModel
{
    public Sprite? RewardIcon { get; set => Set(ref field, value); }

    public string CountString { get; set => Set(ref field, value); } = "";
}
