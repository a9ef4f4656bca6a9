/*
 * Runs the real localization loader against text tables placed in a test catalog, then asks the
 * result for texts. The tables are a fixture, a damaged one, none at all, or the one the game
 * ships. Launch is the common path: it wires the signals, runs the loader to its end and returns
 * the filled localization.
 */
using Quarn.App.Configs;
using Quarn.App.Localizations;
using Quarn.Engine.Assets;
using Quarn.Engine.Documents;
using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.Content;
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Tests.Framework.Configs;

namespace Tolvek.Vantholm.Tests.Framework.Localizations;

public sealed class LocalizationTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the steps of one case do not reach another.
    /// </summary>
    private readonly List<LoadingStep> _steps = [];

    [Theory]
    [InlineData("en", "play", "Play")]
    [InlineData("de", "wave", "Wave 3")]
    [InlineData("ru", "play", "Играть")]
    [InlineData("ru", "short", "")]
    public void A_text_is_given_in_the_systems_language(string language, string key, string text)
    {
        using var host = new TestHost(Shipping(TextTables.Fixture()),
            adjust: options => options with { Platform = new HeadlessPlatform { SystemLanguage = language } });

        // The 3 fills the placeholder of "wave"; texts without one ignore it. German has no table
        // here and falls back to English.
        Assert.Equal(text, Launch(host).GetString(key, 3));
        Assert.Equal([LoadingStep.LoadConfigs], _steps);
    }

    [Theory]
    [InlineData("", "", "Empty key")]
    [InlineData("nothing", "[nothing]", "Key 'nothing' not found")]
    [InlineData("play", "<play>", "Key 'play' doesn't exist")]
    public void A_text_that_cannot_be_given_is_marked_and_logged(string key, string shown, string error)
    {
        using var host = new TestHost(Shipping(BinaryConfigUtils.Save([TextTables.Saying("{1}")])));
        var localization = Launch(host);

        // Without arguments the text is not formatted, so its placeholder comes back as it is.
        // With one argument, {1} points past the end, since the first is {0}, and the key is shown
        // in angle brackets.
        Assert.Equal("{1}", localization.GetString("play"));
        Assert.Equal(shown, localization.GetString(key, "one"));
        host.ExpectError(error);
    }

    [Fact]
    public void Only_a_change_of_language_is_announced()
    {
        using var host = new TestHost(Shipping(TextTables.Fixture()));
        var localization = Launch(host);
        var shown = new List<string>();
        // Reading the text inside the handler proves that the new language is in force before the
        // change is announced.
        localization.OnLanguageChanged += () => shown.Add(localization.GetString("play"));

        // English is already in use, so this must add nothing to the list.
        localization.SetLanguage(Language.English);
        localization.SetLanguage(Language.Russian);

        Assert.Equal(["Играть"], shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Start_up_fails_plainly_without_a_sound_shipped_table(bool isShipped)
    {
        using var host = new TestHost(isShipped ? Shipping([1, 2, 3]) : new Catalog());

        // Assert.Throws wants this very type, so a missing table and three meaningless bytes must
        // end in the same exception, not in a wrapped one.
        Assert.Contains("shipped text table", Assert.Throws<InvalidDataException>(() => Launch(host)).Message);
    }

    [Fact]
    public void The_build_ships_every_authored_text()
    {
        using var host = new TestHost(GameCatalog.Create());
        var authored = DataReader.Load(ShippedData.Files, AuthoredText.ReadAll).Values;

        var table = Launch(host).Table;

        // Sequences are compared in order, so the shipped table must keep the authored order too.
        // Table 0 is English, table 1 Russian.
        Assert.Equal(authored.Select(text => (text.Key, text.English)), table[0].Select(text => (text.Key, text.Value)));
        Assert.Equal(authored.Select(text => text.Russian), table[1].Values);
    }

    private static Catalog Shipping(byte[] table) => new Catalog().AddAsset(BinaryConfigId.Localization.ResourceKey, () => table);

    private Localization Launch(TestHost host)
    {
        var (localization, signals) = (new Localization(), new SignalBus());
        signals.DeclareAnalyticsSignals();
        // Subscribed before the loader runs, or its loading step would be missed.
        signals.Subscribe<TrackLoadingStepAnalyticsSignal>(signal => _steps.Add(signal.SignalData.LoadingStep));
        host.Finish(new LocalizationLoader(new BinaryConfigManager(), localization, signals).Launch(default));
        return localization;
    }
}
