using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>How a widget is sized, placed and filled. Each call gives the widget back, so they chain.</summary>
public static class Placement
{
    extension(SceneObject widget)
    {
        public SceneObject Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        /// <summary>Adds components: a view model, which the bindings on and under the widget then find, or a handler.</summary>
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                widget.Add(component);

            return widget;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                widget.AddChild(child);

            return widget;
        }

        /// <summary>Changes the first component of a kind on or under the widget.</summary>
        public SceneObject Set<T>(Action<T> change) where T : class
        {
            change(widget.Part<T>());
            return widget;
        }

        /// <summary>Hands out the first component of a kind on or under the widget, for a view model that needs it.</summary>
        public SceneObject Out<T>(out T component) where T : class
        {
            component = widget.Part<T>();
            return widget;
        }

        /// <summary>Starts switched off, for something that code will switch on.</summary>
        public SceneObject Hidden()
        {
            widget.ActiveSelf = false;
            return widget;
        }

        public SceneObject Sized(float side) => widget.Sized(side, side);

        public SceneObject Sized(float width, float height) => widget.Wide(width).Tall(height);

        public SceneObject Wide(float width) => widget.Size(Axis.Horizontal, Sizing.Fixed, width);

        public SceneObject Tall(float height) => widget.Size(Axis.Vertical, Sizing.Fixed, height);

        /// <summary>Takes the room there is: all of the parent's width, or in a row what the others leave.</summary>
        public SceneObject FillWidth() => widget.Size(Axis.Horizontal, Sizing.Fill, 0);

        /// <inheritdoc cref="FillWidth"/>
        public SceneObject FillHeight() => widget.Size(Axis.Vertical, Sizing.Fill, 0);

        public SceneObject Fill() => widget.FillWidth().FillHeight();

        /// <summary>Bounds a width that follows the content.</summary>
        public SceneObject WidthWithin(float least, float most = float.PositiveInfinity) => widget.Set<UiRect>(rect =>
            (rect.MinSize, rect.MaxSize) = (rect.MinSize with { X = least }, rect.MaxSize with { X = most }));

        /// <summary>
        /// Ties a <see cref="Pin"/> of the widget to the same one of its parent, and moves it right and up from there.
        /// It then takes no part in a row or a column.
        /// </summary>
        public SceneObject At(Vector2 pin, float x = 0, float y = 0) => widget.Set<UiRect>(rect =>
        {
            var stretch = rect.AnchorMax - rect.AnchorMin;
            (rect.AnchorMin, rect.AnchorMax) = (pin * (Vector2.One - stretch), pin * (Vector2.One - stretch) + stretch);
            (rect.Pivot, rect.AnchoredPosition, rect.IgnoresLayout) = (pin, new Vector2(x, y), true);
        });

        /// <summary>At an edge or a corner of the parent, and a margin away from it.</summary>
        public SceneObject Docked(Vector2 pin, float margin = Space.Medium) =>
            widget.At(pin, margin * (1 - 2 * pin.X), margin * (1 - 2 * pin.Y));

        /// <summary>Covers the parent but for the margins, and takes no part in a row or a column.</summary>
        public SceneObject Stretched(Margins margins = default) => widget.Fill().Set<UiRect>(rect =>
        {
            rect.SetOffsets(margins.Min, -margins.Max);
            rect.IgnoresLayout = true;
        });

        public SceneObject Pivoted(Vector2 pin) => widget.Set<UiRect>(rect => rect.Pivot = pin);

        /// <summary>Degrees anticlockwise.</summary>
        public SceneObject Turned(float degrees) => widget.Set<UiRect>(rect => rect.Rotation = degrees);

        public SceneObject Gap(float gap) => widget.Set<StackLayout>(stack => stack.Spacing = gap);

        public SceneObject Padded(Margins padding) => widget.Set<StackLayout>(stack => stack.Padding = padding);

        public SceneObject Padded(float horizontal, float vertical) => widget.Padded(new Margins(horizontal, vertical));

        /// <summary>The room round and between what a button or a tile shows.</summary>
        public SceneObject Inset(float padding, float gap = Space.Tiny)
        {
            widget.Part<ButtonLook>().Content.Owner.Padded(padding, 0).Gap(gap);
            return widget;
        }

        /// <summary>Where a text's lines, or a row's or a column's items, stand in the room they have.</summary>
        public SceneObject Aligned(Vector2 pin) => widget.Find<UiText>() is null
            ? widget.Set<StackLayout>(stack => stack.Alignment = pin)
            : widget.Set<UiText>(text => text.Alignment = pin);

        /// <summary>Colours a text, an icon or a plain box.</summary>
        public SceneObject Tinted(Color color) => widget.Set<Graphic>(graphic => graphic.Color = color);

        /// <summary>Stops the pointer, as panels and controls do by themselves.</summary>
        public SceneObject Solid(bool isSolid = true) => widget.Set<UiRect>(rect => rect.CatchesPointer = isSolid);

        public SceneObject Clipped() => widget.With(new UiClip());

        /// <summary>Plays an entrance whenever the widget becomes active.</summary>
        public SceneObject Entering(Entrance entrance) => widget.With(new Reveal(entrance));

        internal T Part<T>() where T : class =>
            widget.FindBelow<T>(includeInactive: true) ?? throw new InvalidOperationException($"{widget} has no {typeof(T).Name}.");

        private SceneObject Size(Axis axis, Sizing sizing, float length) => widget.Set<UiRect>(rect =>
        {
            (rect.WidthSizing, rect.HeightSizing) = axis == Axis.Horizontal ? (sizing, rect.HeightSizing) : (rect.WidthSizing, sizing);

            var (from, to) = sizing == Sizing.Fill ? (0f, 1f) : (rect.Pivot.Along(axis), rect.Pivot.Along(axis));
            if (sizing == Sizing.Fill || rect.AnchorMin.Along(axis) != rect.AnchorMax.Along(axis))
                (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin.With(axis, from), rect.AnchorMax.With(axis, to));

            rect.SizeDelta = rect.SizeDelta.With(axis, length);
        });
    }
}
