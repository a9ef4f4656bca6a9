/*
 * Makes windows and widgets from templates and returns the component through which the caller
 * handles each. Category windows and widgets go under a parent that the caller names. The widget
 * methods run alike: Create makes the instance, texts and values are set, and the caller's handler
 * is attached last, so that setting a starting value does not call it.
 */
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Cheats.ViewModels;

namespace Tolvek.Vantholm.App.Cheats;

/// <summary>Makes the cheat menu's windows and widgets. Floating windows become children of its object.</summary>
public sealed class CheatUtils : Component
{
    private static readonly Vector2 CascadeStep = new(48, -48);

    /// <summary>
    /// Each template's object must carry the component that the method using it asks for, as the
    /// result is used without a check.
    /// </summary>
    public required Template CheatCategoryWindow { get; init; }

    public required Template CheatDebugWindow { get; init; }

    public required Template CheatButton { get; init; }

    public required Template CheatToggle { get; init; }

    public required Template CheatInputField { get; init; }

    public required Template CheatDropdown { get; init; }

    public required Template CheatInputFieldWithButton { get; init; }

    public required Template CheatDropdownWithButton { get; init; }

    /// <summary>
    /// The flag works both ways: false switches the new window off even if its template is active.
    /// </summary>
    public UiRect CreateCheatCategoryWindow(string windowName, Transform parent, bool forceActivate)
    {
        var window = CheatCategoryWindow.Instantiate(parent);
        (window.Name, window.ActiveSelf) = (windowName, forceActivate);
        return window.Get<UiRect>();
    }

    /// <summary>It opens a step away from each that is open already, so that their titles stay in reach.</summary>
    public CheatDebugWindowViewModel CreateDebugWindow(string windowName)
    {
        // Counted before the new window exists, or it would count itself and even the first would
        // be shifted.
        var openWindows = Owner.AllBelow<CheatDebugWindowViewModel>().Count();
        var window = CheatDebugWindow.Instantiate(Transform).Get<CheatDebugWindowViewModel>();
        (window.WindowName, window.Owner.Name, window.CheatUtils) = (windowName, windowName, this);
        // With two windows open, the third is moved by (96, -96) from the template's position.
        window.Position += CascadeStep * openWindows;
        return window;
    }

    /// <summary>
    /// The handler may be null, since adding null to an event changes nothing.
    /// </summary>
    public CheatButtonViewModel CreateButton(string text, Action? onClick, Transform parent)
    {
        var button = Create<CheatButtonViewModel>(CheatButton, parent);
        button.Text = text;
        button.OnClick += onClick;
        return button;
    }

    public CheatToggleViewModel CreateToggle(string text, bool value, Action<bool>? onChanged, Transform parent)
    {
        var toggle = Create<CheatToggleViewModel>(CheatToggle, parent);
        (toggle.Value, toggle.Text) = (value, text);
        toggle.OnValueChanged += onChanged;
        return toggle;
    }

    /// <summary>
    /// Takes no handler. The caller keeps the result and can go on changing its text, as the frame
    /// rate readout does.
    /// </summary>
    public CheatInputFieldViewModel CreateInputField(string holderText, Transform parent)
    {
        var input = Create<CheatInputFieldViewModel>(CheatInputField, parent);
        input.HolderText = holderText;
        return input;
    }

    /// <summary>
    /// Reports a choice as soon as the value changes, whereas CreateDropdownWithButton waits for
    /// its button.
    /// </summary>
    public CheatDropdownViewModel CreateDropdown(IEnumerable<string> options, Action<int>? onChanged, Transform parent)
    {
        var dropdown = Create<CheatDropdownViewModel>(CheatDropdown, parent);
        dropdown.AddOptions(options);
        dropdown.OnValueChanged += onChanged;
        return dropdown;
    }

    /// <summary>
    /// The handler listens to the widget and not to its inner button, and so receives the text
    /// along with the click.
    /// </summary>
    public CheatInputFieldWithButtonViewModel CreateInputFieldWithButton(
        string holderText, string buttonText, Action<string>? onClick, Transform parent)
    {
        var widget = Create<CheatInputFieldWithButtonViewModel>(CheatInputFieldWithButton, parent);
        (widget.InputField.HolderText, widget.Button.Text) = (holderText, buttonText);
        widget.OnButtonClicked += onClick;
        return widget;
    }

    /// <summary>
    /// The index counts from 0 within the options. Choosing an entry applies nothing until the
    /// button is clicked.
    /// </summary>
    public CheatDropdownWithButtonViewModel CreateDropdownWithButton(
        string buttonText, IEnumerable<string> options, int currentIndex, Action<int>? onClick, Transform parent)
    {
        var widget = Create<CheatDropdownWithButtonViewModel>(CheatDropdownWithButton, parent);
        widget.Button.Text = buttonText;
        widget.Dropdown.AddOptions(options);
        // Comes after the options, so that the index has an entry to point at.
        widget.Dropdown.SetCurrentValue(currentIndex);
        widget.OnButtonClicked += onClick;
        return widget;
    }

    private static T Create<T>(Template template, Transform parent) where T : Component => template.Instantiate(parent).Get<T>();
}
