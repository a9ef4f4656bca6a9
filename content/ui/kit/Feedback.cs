using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Utils;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>
/// Who else hears of the pointer on a widget. Both reach the controls that it holds now, so an item of a list asks for itself.
/// </summary>
public static class Feedback
{
    extension(SceneObject widget)
    {
        /// <summary>
        /// Reports the pointer on the widget and on its controls under a tag, unless they have one. Without that, a press
        /// there counts as a press on the ground.
        /// </summary>
        public SceneObject Tagged(SelectableTag tag)
        {
            var controls = widget.AllBelow<UiControl>(includeInactive: true).Select(control => control.Owner);
            foreach (var target in controls.Append(widget).ToList())
            {
                if (target.Find<PointerClickEventHandler>() is null)
                    target.Add(new PointerClickEventHandler(SelectableType.UI, tag));
            }

            return widget;
        }

        /// <summary>Makes the buttons on and under the widget click.</summary>
        public SceneObject Audible()
        {
            foreach (var button in widget.AllBelow<UiButton>(includeInactive: true).ToList())
                button.Owner.Add(new PlayButtonSound());

            return widget;
        }
    }
}
