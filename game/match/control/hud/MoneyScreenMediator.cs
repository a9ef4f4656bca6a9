namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>Shows the money on the HUD. The starting amount arrives as a change, like any other.</summary>
public sealed class MoneyScreenMediator : IDisposable
{
    private readonly IMoneyDataProvider _money;
    private readonly GameplayScreenViewModel _hud;

    public MoneyScreenMediator(IMoneyDataProvider money, GameplayScreenViewModel hud)
    {
        (_money, _hud) = (money, hud);
        money.OnCurrencyChanged += Show;
    }

    public void Dispose() => _money.OnCurrencyChanged -= Show;

    private void Show(uint amount) => _hud.MoneyCount = (int)amount;
}
