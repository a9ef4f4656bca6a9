/*
 * Checks each text by itself, column by column, then compares the placeholders of its two
 * languages, and at the end looks up the one key that the table must have. CompositeFormat decides
 * whether the braces are well formed, and the regex only collects the indices.
 */
using System.Text;
using System.Text.RegularExpressions;
using Quarn.App.Localizations;

namespace Tolvek.Vantholm.Tools.Check.Texts;

/// <summary>Each text is there in both languages, with the same placeholders, and the table has the text that is only a value.</summary>
public sealed partial class TextsRule : IContentRule
{
    private const string ValueKey = "{0}";

    /// <summary>
    /// Doubled braces come first among the alternatives, so that the escaped {{0}} is consumed as
    /// two pairs and not taken for a placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\{|\}\}|\{(?<index>\d+)[^}]*\}")]
    private static partial Regex Braces { get; }

    public void Check(CheckedContent content)
    {
        foreach (var text in content.Texts.Values)
        {
            content.Require(text.Key != "", text.Place, "the key is empty");
            CheckColumn(content, text.English, text.Place[AuthoredText.EnglishField]);
            CheckColumn(content, text.Russian, text.Place[AuthoredText.RussianField]);

            var (english, russian) = (PlaceholdersOf(text.English), PlaceholdersOf(text.Russian));
            content.Require(english == russian, text.Place, $"the placeholders differ: [{english}] in English, [{russian}] in Russian");
        }

        // If the key is absent there is no place to name, so the error goes to the folder of the
        // texts.
        var value = content.Texts.GetValueOrDefault(ValueKey);
        content.Require(
            value is { English: ValueKey, Russian: ValueKey },
            value?.Place ?? new DataPlace(AuthoredText.Folder),
            $"the key \"{ValueKey}\" must have the text \"{ValueKey}\" in both languages");
    }

    private static void CheckColumn(CheckedContent content, string text, DataPlace place)
    {
        content.Require(!string.IsNullOrWhiteSpace(text), place, "the text is empty");
        try
        {
            CompositeFormat.Parse(text);
        }
        catch (FormatException)
        {
            content.Report(place, "a brace belongs to no placeholder");
        }
    }

    /// <summary>
    /// Gives a sorted list without repeats, so that two texts compare as strings whatever their
    /// word order. "{1:F1} of {0} {{x}}" gives "{0} {1}": the format is dropped, and escaped braces
    /// have no index group.
    /// </summary>
    private static string PlaceholdersOf(string text) => string.Join(' ', Braces.Matches(text)
        .Select(match => match.Groups["index"])
        .Where(index => index.Success)
        .Select(index => $"{{{index.Value}}}")
        .Distinct()
        .Order());
}
