/*
 * Holds an action that puts text on a widget, and the implicit conversions pick which: a plain
 * string becomes a key of the text table, a bound value follows its view model, and only Literal
 * writes a string as it stands.
 */
using Quarn.Bindings;
using Quarn.Engine.Bindings;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>What a widget says: a key of the text table, a view model's text or number, or a literal.</summary>
public sealed class Wording
{
    private Wording(Action<SceneObject> applyTo) => ApplyTo = applyTo;

    internal Action<SceneObject> ApplyTo { get; }

    public static implicit operator Wording(string key) => Localized(key, []);

#nullable disable annotations // So that it takes a text that may be null as readily as one that may not.
    public static implicit operator Wording(BoundValue<string> text) =>
        new(widget => widget.Bound(text, (UiText view, string value) => view.Text = value));
#nullable restore annotations

    /// <summary>
    /// Select turns the number into a bound string, which the conversion above then wraps.
    /// </summary>
    public static implicit operator Wording(BoundValue<int> number) => number.Select(value => value.ToString());

    internal static Wording Literal(string text) => new(widget => widget.Get<UiText>().Text = text);

    internal static Wording Localized(string key, params BoundValue[] arguments) =>
        new(widget => widget.Add(new LocalizationBinding(key, arguments)));
}
