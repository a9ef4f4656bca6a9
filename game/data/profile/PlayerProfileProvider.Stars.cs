/*
 * Changes the star balance and the running totals together: ChangeStars saves both items before it
 * raises OnCurrencyUpdated, so listeners read the new values. ResetCurrency clears only the
 * balance.
 */
namespace Tolvek.Vantholm.App.Data;

public sealed partial class PlayerProfileProvider
{
    public event Action? OnCurrencyUpdated;

    public int StarsCount => _currency.StarsCount;

    public int TotalRewardStarsCount => _personalInfo.TotalRewardStarsCount;

    public int TotalSpentStarsCount => _personalInfo.TotalSpentStarsCount;

    public void AddStars(int starsCount) => ChangeStars(earned: starsCount, spent: 0);

    public void SpendStars(int starsCount) => ChangeStars(earned: 0, spent: starsCount);

    public void ResetCurrency()
    {
        _currency.StarsCount = 0;
        _currency.SaveItem();
        OnCurrencyUpdated?.Invoke();
    }

    /// <summary>
    /// A negative spend: restoring 3 with a balance of 4 and 10 spent gives 7 and 7, and the earned
    /// total stays.
    /// </summary>
    private void RestoreStars(int starsCount) => SpendStars(-starsCount);

    private void ChangeStars(int earned, int spent)
    {
        _currency.StarsCount += earned - spent;
        _currency.SaveItem();

        _personalInfo.TotalRewardStarsCount += earned;
        _personalInfo.TotalSpentStarsCount += spent;
        _personalInfo.SaveItem();

        OnCurrencyUpdated?.Invoke();
    }
}
