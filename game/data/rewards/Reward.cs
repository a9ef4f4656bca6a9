using System.Text.Json.Serialization;

namespace Tolvek.Vantholm.Configs.Rewards;

public sealed class Reward
{
    public Reward()
    {
    }

    public Reward(Reward other) => (RewardId, Count) = (other.RewardId, other.Count);

    public string RewardId { get; init; } = "";

    public int Count { get; set; }
}

public enum RewardCategory
{
    HeroToken,
}

/// <summary>A kind of reward.</summary>
public sealed class RewardType
{
    [JsonIgnore]
    public string RewardId { get; set; } = "";

    public RewardCategory Category { get; init; }

    /// <summary>The key of the sprite that the reward popup shows.</summary>
    public string Icon { get; init; } = "";
}
