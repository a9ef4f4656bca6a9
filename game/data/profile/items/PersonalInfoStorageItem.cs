using System.Globalization;

namespace Tolvek.Vantholm.App.Data;

public sealed class PersonalInfoStorageItem() : VersionedStorageItem(3)
{
    public bool IsFirstLaunch { get; set; } = true;

    public bool WasPrivacyPolicyAccepted { get; set; }

    public bool IsSoundEnabled { get; set; } = true;

    public int BattlesCount { get; set; }

    public int TotalRewardStarsCount { get; set; }

    /// <summary>Stars spent, less those given back by resets.</summary>
    public int TotalSpentStarsCount { get; set; }

    /// <summary>The day of the first start, as dd/MM/yyyy.</summary>
    public string? RegistrationDate { get; set; }

    /// <summary>For reading in a debugger or a log; the fields run on without separators.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"IsFirstLaunch: {IsFirstLaunch}WasPrivacyPolicyAccepted: {WasPrivacyPolicyAccepted}IsSoundEnabled: {IsSoundEnabled}" +
        $"BattlesCount: {BattlesCount}TotalSpentStarsCount: {TotalSpentStarsCount}RegistrationDate: {RegistrationDate}");
}
