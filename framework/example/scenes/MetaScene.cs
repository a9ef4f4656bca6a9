/*
 * Assembles the meta scene: a scope with its installers and a canvas with the main, shop and chest
 * screens. Each screen gets a title and, through AddLinks, two buttons that lead to other screens.
 * The ids passed to AddLinks thus define the navigation between the screens.
 */
using Quarn.Engine.Bindings;
using Quarn.Engine.UI;
using Quarn.Example.Meta.Installers;
using Quarn.Example.Meta.UI;
using static Quarn.Example.Scenes.Layout;

namespace Quarn.Example.Scenes;

internal static class MetaScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var canvas = new SceneObject("Canvas", new UiRect(), new Canvas());

        var main = canvas.AddScreen("MainScreen", new SampleMainScreenViewModel(), Night);
        main.AddLabel("Quarn", 240, 120);
        // Play has no target screen of its own; its click only calls the main screen's view model.
        main.AddButton("Play", 0, 0, Bind<SampleMainScreenViewModel>.Call(vm => vm.OnPlayButtonClicked()));
        AddLinks(main, SampleMetaScreenId.Shop, SampleMetaScreenId.Chest);

        var shop = canvas.AddScreen("ShopScreen", new SampleShopScreenViewModel(), Color.Rgb(0x1E3A33));
        shop.AddLabel("Shop", 240, 120);
        AddLinks(shop, SampleMetaScreenId.Back, SampleMetaScreenId.Chest);

        var chest = canvas.AddScreen("ChestScreen", new SampleChestScreenViewModel(), Color.Rgb(0x3D2B24));
        chest.AddLabel("Chest", 240, 120);
        AddLinks(chest, SampleMetaScreenId.Back, SampleMetaScreenId.Main);

        var scope = new SceneObject(
            "Scope",
            new SceneScope("Meta"),
            new SampleMetaSignalsInstaller(),
            new SampleMetaCommandsInstaller(),
            new SampleMetaUIInstaller());
        return [scope, canvas];
    }

    /// <summary>
    /// The text of an id serves as both caption and object name, so renaming an id changes what the
    /// player reads. The buttons sit 200 to either side of the centre.
    /// </summary>
    private static void AddLinks(SceneObject screen, SampleMetaScreenId left, SampleMetaScreenId right)
    {
        screen.AddButton($"{left}", -200, -200, ChangeScreen).Add(new ButtonChangeSampleMetaScreenViewModel(left));
        screen.AddButton($"{right}", 200, -200, ChangeScreen).Add(new ButtonChangeSampleMetaScreenViewModel(right));
    }
}
