/*
 * Holds a text field's placeholder and reads its text on request; typing raises no event here.
 */
using Quarn.App.UI;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.App.Cheats.ViewModels;

public sealed class CheatInputFieldViewModel(UiTextInput inputField) : MonoViewModel
{
    /// <summary>The placeholder.</summary>
    public string HolderText { get; set => Set(ref field, value); } = "";

    public string GetText() => inputField.Value;
}
