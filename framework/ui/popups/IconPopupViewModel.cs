/*
 * Adds a picture to the popup view model and supplies the pool that fills its instances from popup
 * data.
 */
using Quarn.Engine.Rendering;

namespace Quarn.App.UI.Popups.ViewModels;

public sealed class IconPopupViewModel : PopupViewModel
{
    public Sprite? Sprite { get; set => Set(ref field, value); }

    public void SetSprite(Sprite? sprite) => Sprite = sprite;

    public sealed class Pool(Container container, Template template, Transform? parent = null)
        : SpawnPool<IconPopupData, IconPopupViewModel>(container, template, parent)
    {
        /// <summary>
        /// An instance may have shown other data before, so each value is written even when it is
        /// null; otherwise the old one would remain.
        /// </summary>
        protected override void Reinitialize(IconPopupData data, IconPopupViewModel item)
        {
            item.SetIndex(data.Index);
            item.SetLabel(data.Label);
            item.SetDescription(data.Description);
            item.SetSprite(data.Sprite);
        }
    }
}
