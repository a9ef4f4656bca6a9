using Quarn.Bindings;
using Quarn.Engine.Bindings;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>Ties a widget to the view models on or above it. Each call gives the widget back, so they chain.</summary>
public static class Wiring
{
    extension(SceneObject widget)
    {
        public SceneObject Bound<T>(BoundValue<T> value, Action<T> apply) => widget.With(new OneWayBinding<T>(value, apply));

        /// <summary>Applies a value to the first component of a kind on or under the widget.</summary>
        public SceneObject Bound<TPart, T>(BoundValue<T> value, Action<TPart, T> apply) where TPart : class
        {
            var part = widget.Part<TPart>();
            return widget.Bound(value, current => apply(part, current));
        }

        /// <summary>Switches the widget on and off at once. A row or a column closes up round it.</summary>
        public SceneObject ShownIf(BoundValue<bool> isShown) => widget.With(new EnableGameObjectBinding(isShown));

        /// <summary>Plays the widget in and out. A popup keeps its own entrance.</summary>
        public SceneObject RevealedIf(BoundValue<bool> isShown, Entrance entrance = Entrance.Fade)
        {
            var reveal = widget.Find<Reveal>() ?? widget.Add(new Reveal(entrance));
            return widget.Bound(isShown, value => reveal.IsShown = value);
        }

        /// <summary>Greys the controls on and under the widget while the value is false.</summary>
        public SceneObject UsableIf(BoundValue<bool> isUsable)
        {
            var group = UiGroup.Of(widget);
            return widget.Bound(isUsable, value => group.Interactable = value);
        }

        public SceneObject Faded(BoundValue<float> alpha)
        {
            var group = UiGroup.Of(widget);
            return widget.Bound(alpha, value => group.Alpha = value);
        }

        public SceneObject SelectedIf(BoundValue<bool> isSelected) =>
            widget.Bound(isSelected, (ButtonLook look, bool value) => look.IsSelected = value);

        public SceneObject Toned(BoundValue<Tone> tone) => widget.Bound(tone, (ButtonLook look, Tone value) => look.Tone = value);

        public SceneObject Tinted(BoundValue<Color> color) => widget.Bound(color, (Graphic graphic, Color value) => graphic.Color = value);

        /// <summary>Follows an anchored position.</summary>
        public SceneObject Placed(BoundValue<Vector2> position) =>
            widget.Bound(position, (UiRect rect, Vector2 value) => rect.AnchoredPosition = value);

        /// <summary>A widget that is no button yet becomes one, without a button's look.</summary>
        public SceneObject OnClick(BoundAction action)
        {
            (widget.Find<UiButton>() ?? widget.Add(new UiButton())).Clicked += widget.Add(new EventBinding(action)).Invoke;
            return widget;
        }

        /// <summary>For the player's changes of a slider, a check box, a text input, a drop-down or a scroller.</summary>
        public SceneObject OnChange<T>(BoundAction<T> action)
        {
            widget.Part<IValueControl<T>>().ValueChanged += widget.Add(new EventBinding<T>(action)).Invoke;
            return widget;
        }

        /// <summary>For the moment the player lets go of a slider.</summary>
        public SceneObject OnRelease(BoundAction action)
        {
            widget.Part<UiSlider>().Released += widget.Add(new EventBinding(action)).Invoke;
            return widget;
        }

        public SceneObject OnTrigger<TPart>(BoundValue<AnimatorTrigger> trigger, Action<TPart> act) where TPart : class
        {
            var part = widget.Part<TPart>();
            return widget.With(new TriggerBinding(trigger, () => act(part)));
        }

        /// <summary>Fills a row or a column with one widget for each item of a list. The recipe binds to the item's kind.</summary>
        public SceneObject Listing(BoundValue items, Func<SceneObject> itemRecipe) =>
            widget.With(new ListBinding(items, new Template(items.ToString(), itemRecipe)));

        /// <summary>Lets the bindings on and under the widget find a view model that a property of another one holds.</summary>
        public SceneObject About<T>(BoundValue<T> viewModel) where T : class => widget.With(new PropertyScope(viewModel, typeof(T)));
    }
}
