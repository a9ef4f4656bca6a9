/*
 * Joins a text field or a dropdown to a button. The base listens to the button, and on a click
 * reads the subclass's Value and raises OnButtonClicked with it, so editing alone raises nothing
 * here.
 */
namespace Tolvek.Vantholm.App.Cheats.ViewModels;

/// <summary>A widget that holds a value, and a button that hands it on.</summary>
public abstract class CheatWidgetWithButton<T>(CheatButtonViewModel button) : Component
{
    public event Action<T>? OnButtonClicked;

    public CheatButtonViewModel Button => button;

    /// <summary>
    /// Read anew at each click: the text as it then stands, or the index of the shown option.
    /// </summary>
    protected abstract T Value { get; }

    protected override void OnCreated() => button.OnClick += OnClick;

    protected override void OnDestroyed() => button.OnClick -= OnClick;

    private void OnClick() => OnButtonClicked?.Invoke(Value);
}

public sealed class CheatInputFieldWithButtonViewModel(CheatInputFieldViewModel inputField, CheatButtonViewModel button)
    : CheatWidgetWithButton<string>(button)
{
    public CheatInputFieldViewModel InputField => inputField;

    protected override string Value => inputField.GetText();
}

public sealed class CheatDropdownWithButtonViewModel(CheatDropdownViewModel dropdown, CheatButtonViewModel button)
    : CheatWidgetWithButton<int>(button)
{
    public CheatDropdownViewModel Dropdown => dropdown;

    protected override int Value => dropdown.Value;
}
