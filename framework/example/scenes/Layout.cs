/*
 * Builds the rectangles, labels, buttons and full-size panels from which the scenes assemble their
 * canvases. Each extension method hangs the new element under the object it is called on and
 * returns it, so a caller can go on adding components or children. AddButton subscribes its
 * actions in the order in which they are passed.
 */
using Quarn.App.UI.Screens.ViewModels;
using Quarn.Engine.Bindings;
using Quarn.Engine.UI;

namespace Quarn.Example.Scenes;

/// <summary>The few elements that the sample's screens are made of. Positions count from the centre of the screen.</summary>
internal static class Layout
{
    public static readonly Color Night = Color.Rgb(0x1B2433);
    public static readonly Color Accent = Color.Rgb(0x3C8DDE);

    /// <summary>
    /// The target screen is not part of the action: callers add a view model that carries it to the
    /// object that AddButton returns.
    /// </summary>
    public static BoundAction ChangeScreen => Bind<ButtonChangeScreenViewModel>.Call(button => button.OnChangeScreenButtonClicked());

    public static UiRect Stretched() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    public static UiRect Placed(float x, float y, float width, float height) =>
        new() { AnchoredPosition = new Vector2(x, y), SizeDelta = new Vector2(width, height) };

    extension(SceneObject parent)
    {
        public SceneObject AddScreen(string name, Component viewModel, Color backdrop) =>
            parent.AddChild(name, Stretched(), viewModel, new UiBox { Color = backdrop });

        // The box is twice as high as the text: size 36 gives 1400 by 72.
        public SceneObject AddLabel(string text, float y, float size) =>
            parent.AddChild("Label", Placed(0, y, 1400, 2 * size), new UiText { Text = text, Size = size });

        /// <summary>The button's object is named after its caption.</summary>
        public SceneObject AddButton(string caption, float x, float y, params BoundAction[] actions)
        {
            var button = new UiButton();
            var element = parent.AddChild(caption, Placed(x, y, 320, 100), new UiBox { Color = Accent, Radius = 20, Shade = 0.2f }, button);
            element.AddChild("Caption", Stretched(), new UiText { Text = caption, Size = 44 });
            foreach (var action in actions)
                button.Clicked += element.Add(new EventBinding(action)).Invoke;

            return element;
        }
    }
}
