/*
 * Looks up reward types by id. RewardType leaves its id out of the JSON, so SetId copies it onto
 * the item, where GetRewardsIds reads it.
 */
namespace Tolvek.Vantholm.Configs.Rewards;

public interface IRewardsConfigProvider
{
    RewardType? GetRewardType(string id);

    string[] GetRewardsIds();
}

public sealed class RewardsCollection : AssetsCollection<RewardType>, IRewardsConfigProvider
{
    public RewardType? GetRewardType(string id) => GetItem(id);

    public string[] GetRewardsIds() => [.. this.Select(type => type.RewardId)];

    protected override void SetId(RewardType item, string id) => item.RewardId = id;
}
