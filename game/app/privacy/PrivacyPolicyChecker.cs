using Quarn.App.Assemblers;
using Quarn.App.Localizations;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.App.UI;

namespace Tolvek.Vantholm.App.Assemblers;

/// <summary>Holds the start-up until the player has accepted the policy, which is asked only once.</summary>
public sealed class PrivacyPolicyChecker(
    IPlayerProfileProvider profile, PrivacyPolicyPopupViewModel popup, IGeneralConfigsProvider general, ILocalization localization)
    : IAssemblerPart
{
    private const float AcceptedDelay = 0.1f;

    /// <summary>The file of the policy that comes with the game, in a language, which lies beside the game.</summary>
    public static string ShippedPolicy(Language language) =>
        Path.Combine(AppContext.BaseDirectory, $"privacy-policy.{(language == Language.Russian ? "ru" : "en")}.html");

    public async Task Launch(CancellationToken token)
    {
        if (profile.WasPrivacyPolicyAccepted)
        {
            await Wait.RealSeconds(AcceptedDelay, token);
            return;
        }

        popup.SetActive(true);
        popup.OnPrivacyPolicyAcceptButtonClicked += OnPrivacyPolicyAccept;
        popup.OnPrivacyPolicyOpenButtonClicked += OnPrivacyPolicyOpen;
        await Wait.Until(() => profile.WasPrivacyPolicyAccepted || token.IsCancellationRequested, CancellationToken.None);
    }

    private void OnPrivacyPolicyAccept()
    {
        profile.SetPrivacyPolicyAccepted(true);
        popup.SetActive(false);
        popup.OnPrivacyPolicyAcceptButtonClicked -= OnPrivacyPolicyAccept;
        popup.OnPrivacyPolicyOpenButtonClicked -= OnPrivacyPolicyOpen;
    }

    // The system would open a file or start a program just as readily as a page, so only the game's own file is opened.
    private void OnPrivacyPolicyOpen()
    {
        var link = general.Configs.PrivacyPolicyLink;
        if (link == "")
            Open(new Uri(ShippedPolicy(localization.Language)));
        else if (Uri.TryCreate(link, UriKind.Absolute, out var page) && page.Scheme == Uri.UriSchemeHttps)
            Open(page);
        else
            Log.Error($"The privacy policy's link is no https address: {link}");
    }

    // Where the system has nothing to show it with, the popup says where the player can find it: a file by its path.
    private void Open(Uri policy) => popup.UnopenedPolicy = EngineHost.Current.Platform.OpenLink(policy.AbsoluteUri)
        ? ""
        : policy.IsFile ? policy.LocalPath : policy.AbsoluteUri;
}
