/*
 * Gives the game one object for reading and changing the player's profile, which is spread over
 * six stored items. The constructor takes each item from its storage, then completes and migrates
 * the data before a caller can use it. A typical change edits an item in place and calls its
 * SaveItem, on which JsonFileDataStorage rewrites that item's file. Dates are kept as text and
 * read back through ReadDate.
 */
using System.Globalization;
using Quarn.App.Data;
using Tolvek.Vantholm.Configs.Campaign.Interfaces;
using Tolvek.Vantholm.Tutorial.Data;

namespace Tolvek.Vantholm.App.Data;

/// <summary>Making one brings the stored profile up to date with the shipped configuration.</summary>
public sealed partial class PlayerProfileProvider : IPlayerProfileProvider
{
    /// <summary>
    /// MM is the month, where mm would be minutes. The time of day is dropped, so a date reads back
    /// as midnight.
    /// </summary>
    private const string RegistrationDateFormat = "dd/MM/yyyy";

    /// <summary>
    /// The items are the storages' own Data objects, so an edit made here is what the next save
    /// writes.
    /// </summary>
    private readonly PersonalInfoStorageItem _personalInfo;
    private readonly CurrencyStorageItem _currency;
    private readonly CampaignProgressStorageItem _campaign;
    private readonly GradesProgressStorageItem _grades;
    private readonly TutorialStorageItem _tutorial;
    private readonly HeroesStorageItem _heroes;
    private readonly ITowerTreeConfigsProvider _treeConfigs;
    private readonly ICampaignConfig _campaignConfig;
    private readonly ILevelConfigsProvider _levelConfigs;
    private readonly SignalBus _signalBus;

    public PlayerProfileProvider(
        IDataStorage<PersonalInfoStorageItem> personalInfo,
        IDataStorage<CurrencyStorageItem> currency,
        IDataStorage<CampaignProgressStorageItem> campaign,
        IDataStorage<GradesProgressStorageItem> grades,
        IDataStorage<TutorialStorageItem> tutorial,
        IDataStorage<HeroesStorageItem> heroes,
        ITowerTreeConfigsProvider treeConfigs,
        ICampaignConfig campaignConfig,
        ILevelConfigsProvider levelConfigs,
        SignalBus signalBus)
    {
        (_personalInfo, _currency, _campaign) = (personalInfo.Data, currency.Data, campaign.Data);
        (_grades, _tutorial, _heroes) = (grades.Data, tutorial.Data, heroes.Data);
        (_treeConfigs, _campaignConfig, _levelConfigs, _signalBus) = (treeConfigs, campaignConfig, levelConfigs, signalBus);

        PadCompletedLevels();
        AddMissingMissions();
        // Start grades are bought through SpendStars, which saves the currency before it is
        // migrated. That save leaves the old version number in place, so MigrateCurrency still
        // runs.
        UnlockMissingStartGrades();

        // The tokens are rebuilt from the campaign's progress, so that is migrated first.
        MigrateCampaign();
        MigrateCurrency();
    }

    public bool IsFirstLaunch => _personalInfo.IsFirstLaunch;

    public bool WasPrivacyPolicyAccepted => _personalInfo.WasPrivacyPolicyAccepted;

    public bool IsSoundEnabled => _personalInfo.IsSoundEnabled;

    public int BattlesCount => _personalInfo.BattlesCount;

    public string? RegistrationDate => _personalInfo.RegistrationDate;

    public void SetFirstLaunch(bool isFirstLaunch)
    {
        _personalInfo.IsFirstLaunch = isFirstLaunch;
        _personalInfo.SaveItem();
    }

    public void SetPrivacyPolicyAccepted(bool wasPrivacyPolicyAccepted)
    {
        _personalInfo.WasPrivacyPolicyAccepted = wasPrivacyPolicyAccepted;
        _personalInfo.SaveItem();
    }

    public void AddBattlesCount(int battlesCount)
    {
        _personalInfo.BattlesCount += battlesCount;
        _personalInfo.SaveItem();
    }

    /// <summary>
    /// An unchanged value returns early and spares rewriting the file.
    /// </summary>
    public void SetSoundEnabled(bool soundEnabled)
    {
        if (IsSoundEnabled == soundEnabled)
            return;

        _personalInfo.IsSoundEnabled = soundEnabled;
        _personalInfo.SaveItem();
    }

    public DateTime GetRegistrationDate() => ReadDate(RegistrationDate, RegistrationDateFormat, DateTimeStyles.None);

    public void SetRegistrationDate(DateTime dateTime) =>
        _personalInfo.RegistrationDate = dateTime.ToString(RegistrationDateFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Null, or text that does not match the format exactly, gives DateTime.MinValue instead of an
    /// exception, so callers must treat that value as no date. The invariant culture keeps the
    /// slash from standing for a local separator.
    /// </summary>
    private static DateTime ReadDate(string? text, string format, DateTimeStyles styles) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, styles, out var date) ? date : DateTime.MinValue;
}
