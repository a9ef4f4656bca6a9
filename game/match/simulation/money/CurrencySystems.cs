/*
 * Books money events: an entity with ChangeCurrencyFlag and an amount changes the balance and is
 * then deleted, so that the next frame does not book it again. An event must carry either a
 * spending or a reward, because whichever system runs first deletes the entity and the other
 * amount is lost.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Money.Systems;

public sealed class CurrencySpendingSystem(IMoneyDataProvider money) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var change in world.With<ChangeCurrencyFlag, CurrencySpending>())
        {
            money.DecreaseCurrency(change.Get<CurrencySpending>().Count);
            change.Delete();
        }
    }
}

public sealed class CurrencyRewardSystem(IMoneyDataProvider money, ILevelDataProvider level) : IInitSystem, IRunSystem
{
    public void Init(World world) => money.SetStartCurrencyCount(level.Config.Values.StartCurrency);

    public void Run(World world)
    {
        foreach (var change in world.With<ChangeCurrencyFlag, CurrencyReward>())
        {
            money.AddCurrency(change.Get<CurrencyReward>().Count);
            change.Delete();
        }
    }
}
