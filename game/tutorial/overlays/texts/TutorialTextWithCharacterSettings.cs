/*
 * Holds the look of a text with a character and the text itself, which the mediator copies into
 * the view model.
 */
using System.Text.Json.Serialization;

namespace Tolvek.Vantholm.Tutorial.View;

public sealed class TutorialTextWithCharacterSettings
{
    public enum CharacterPosition
    {
        /// <summary>
        /// The default when nothing is set, as Top is for the text.
        /// </summary>
        Left = 0,
        Right = 1,
    }

    public enum TextPosition
    {
        Top = 0,
        Bottom = 1,
    }

    public string LocalizationTextId { get; init; } = "";

    public bool ShowClickToContinue { get; init; }

    public bool IsFastHide { get; init; }

    public CharacterPosition PositionCharacter { get; init; }

    public TextPosition PositionText { get; init; }

    /// <summary>Nothing reads it: every click completes the step.</summary>
    public bool DoNotCompleteOnClick { get; init; }

    /// <summary>
    /// Set at run time and kept out of the JSON; empty until then.
    /// </summary>
    [JsonIgnore]
    public string TextWithLocalization { get; set; } = "";
}
