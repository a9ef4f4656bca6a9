namespace Tolvek.Vantholm.Match.Ecs.Features.View.Systems;

/// <summary>Turns the reward of each unit that has just died into a money event.</summary>
public sealed class ChangeCurrencySystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var corpse in world.With<ViewTag, DestroyTag, CurrencyReward>().Without<TowerTag>())
        {
            world.Create().Tag<ChangeCurrencyFlag>().Set(corpse.Get<CurrencyReward>());
            corpse.Remove<CurrencyReward>();
        }
    }
}
