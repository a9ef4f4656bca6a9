/*
 * Feeds the text rule two small tables, common and match, and checks the errors that come back as
 * strings. Most cases put one row in the match table beside a sound common table; the last test
 * varies the common table and leaves the other empty.
 */
using Tolvek.Vantholm.Tools.Check;
using Tolvek.Vantholm.Tools.Check.Texts;

namespace Tolvek.Vantholm.Tests.Tools.Check;

public sealed class TextsRuleTests
{
    /// <summary>
    /// The "{0}" row is the one that the last test demands, and without it each case here would
    /// gain an error. The "play" row is there to be repeated.
    /// </summary>
    private const string Common = """{ "{0}": { "en": "{0}", "ru": "{0}" }, "play": { "en": "Play", "ru": "Играть" } }""";

    /// <summary>
    /// The first row is sound: both languages use 0 and 1, whatever their order or format, and the
    /// doubled braces are plain text.
    /// </summary>
    [Theory]
    [InlineData(""" "k": { "en": "{0} of {1:F1}, {{2}}", "ru": "{1} из {0}" } """, null)]
    [InlineData(""" "k": { "en": "Go" } """, "texts/match.json: k.ru: the field is missing")]
    [InlineData(""" "k": { "en": "Go", "ru": " " } """, "texts/match.json: k.ru: the text is empty")]
    [InlineData(""" "k": { "en": "Wave {0}", "ru": "Волна {1}" } """, "texts/match.json: k: the placeholders differ")]
    [InlineData(""" "k": { "en": "Wave {n}", "ru": "Волна" } """, "texts/match.json: k.en: a brace")]
    [InlineData(""" "play": { "en": "Go", "ru": "Вперёд" } """, "texts/match.json: play: the key is also in texts/common.json")]
    public void A_faulty_text_is_reported_by_file_and_key(string row, string? error)
    {
        var errors = Check(Common, $"{{{row}}}");

        if (error is null)
            Assert.Empty(errors);
        else
            Assert.StartsWith(error, Assert.Single(errors));
    }

    /// <summary>
    /// The key is absent in the first case, and in the second one language adds a character to the
    /// bare value.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "{0}": { "en": "{0}", "ru": "{0}!" } }""")]
    public void The_table_needs_the_text_that_is_only_a_value(string common) =>
        Assert.Contains("the key \"{0}\" must have", Assert.Single(Check(common, "{}")));

    private static List<string> Check(string common, string match)
    {
        var files = new MemoryDataFiles { ["texts/common.json"] = common, ["texts/match.json"] = match };
        return [.. ContentCheck.Run(files, new TextsRule()).Select(error => error.ToString())];
    }
}
