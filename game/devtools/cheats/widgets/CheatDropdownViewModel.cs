/*
 * Wraps the engine's dropdown and passes its changes on as OnValueChanged. The choice is kept in
 * the dropdown alone, so Value cannot differ from what is shown.
 */
using Quarn.App.UI;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.App.Cheats.ViewModels;

public sealed class CheatDropdownViewModel(UiDropDown dropdown) : MonoViewModel
{
    public event Action<int>? OnValueChanged;

    public string Label { get; set => Set(ref field, value); } = "";

    /// <summary>The index of the option that is shown, whoever chose it.</summary>
    public int Value => dropdown.Value;

    public void AddOptions(IEnumerable<string> options) => dropdown.AddOptions(options);

    /// <summary>Raises no <see cref="OnValueChanged"/>.</summary>
    public void SetCurrentValue(int index) => dropdown.Value = index;

    /// <summary>
    /// Paired with OnDestroyed, so the dropdown does not go on calling a destroyed view model.
    /// </summary>
    protected override void OnCreated() => dropdown.ValueChanged += OnPicked;

    protected override void OnDestroyed() => dropdown.ValueChanged -= OnPicked;

    private void OnPicked(int index) => OnValueChanged?.Invoke(index);
}
