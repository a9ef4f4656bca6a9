namespace Tolvek.Vantholm.Match.Providers;

/// <summary>The money of the running match.</summary>
public interface IMoneyDataProvider
{
    /// <summary>Raised with the new amount after every change, even one by nothing.</summary>
    event Action<uint>? OnCurrencyChanged;

    uint GetCurrencyCount();

    /// <summary>Does nothing unless the match is running.</summary>
    void SetStartCurrencyCount(uint count);

    void AddCurrency(uint count);

    /// <summary>Stops at 0.</summary>
    void DecreaseCurrency(uint count);
}

public sealed class MoneyDataProvider(GameStateController gameStateController) : IMoneyDataProvider
{
    private uint _currency;

    public event Action<uint>? OnCurrencyChanged;

    public uint GetCurrencyCount() => _currency;

    public void SetStartCurrencyCount(uint count)
    {
        if (gameStateController.CurrentGameState == GameState.Match)
            AddCurrency(count);
    }

    public void AddCurrency(uint count) => ChangeTo(_currency + count);

    public void DecreaseCurrency(uint count) => ChangeTo(_currency - Math.Min(count, _currency));

    /// <summary>Has no effect: money changes only by adding and decreasing.</summary>
    public void SetCheatCurrency(uint count)
    {
    }

    private void ChangeTo(uint amount)
    {
        _currency = amount;
        OnCurrencyChanged?.Invoke(amount);
    }
}
