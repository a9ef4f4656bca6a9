/*
 * Tests a binding that writes a localized, formatted text into the text component beside it. Start
 * loads a scene whose AppScope provides the localization and hands that out, so tests can supply
 * the table and switch language. Order is the view model whose properties serve as format
 * arguments. Changes to the table, the language or an argument are each expected to reach the text
 * until the label is destroyed.
 */
using Quarn.App.Localizations;
using Quarn.App.UI;
using Quarn.Bindings;
using Quarn.Engine.Assets;
using Quarn.Engine.Bindings;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Tests.Framework.UI;

public sealed class LocalizationBindingTests
{
    private static readonly BoundValue UnitKey = Bind<Order>.Value(order => order.UnitKey);
    private static readonly BoundValue Count = Bind<Order>.Value(order => order.Count);

    private static readonly Dictionary<int, Dictionary<string, string>> Texts = new()
    {
        [(int)Language.English] = new() { ["order"] = "{0} x{1}", ["tank"] = "Tank" },
        [(int)Language.Russian] = new() { ["order"] = "{0}: {1}", ["tank"] = "Танк" },
    };

    [Fact]
    public void A_text_waits_for_the_table_and_then_follows_its_arguments_and_the_language()
    {
        var (order, text) = (new Order { UnitKey = "tank", Count = 3 }, new UiText());
        var label = new SceneObject("Label", order, new UiRect(), text, new LocalizationBinding("order", UnitKey, Count));
        using var host = Start(label, out var localization);
        // These steps pass before a table exists, so the binding must wait for it instead of
        // failing.
        host.Step(2);

        localization.InitializeLocalizationTable(Texts);
        host.Step();
        // The argument "tank" is itself looked up in the table before it is put into "{0} x{1}".
        Assert.Equal("Tank x3", text.Text);
        localization.SetLanguage(Language.Russian);
        Assert.Equal("Танк: 3", text.Text);
        // A null argument is skipped and the last value stays, so the new count appears beside the
        // old unit. An empty string is a value of its own and clears the unit.
        order.UnitKey = null;
        order.Count = 4;
        Assert.Equal("Танк: 4", text.Text);
        order.UnitKey = "";
        Assert.Equal(": 4", text.Text);

        label.Destroy();
        localization.SetLanguage(Language.English);
        // English would have given " x4"; the old text shows that the destroyed label no longer
        // listens.
        Assert.Equal(": 4", text.Text);
    }

    [Fact]
    public void A_copy_that_nobody_injects_works_too_and_one_without_a_text_says_so()
    {
        using var host = Start(new SceneObject("Nothing"), out var localization);
        localization.InitializeLocalizationTable(Texts);
        var (order, text) = (new Order { UnitKey = "tank" }, new UiText());

        // The label is added outside the AppScope and still finds the localization. Without a key
        // of its own, the binding shows the translated argument as the whole text.
        host.Add(new SceneObject("Label", order, new UiRect(), text, new LocalizationBinding(arguments: UnitKey)));
        host.Add(new SceneObject("Bare", new LocalizationBinding("tank")));

        Assert.Equal("Tank", text.Text);
        host.ExpectError("Localization binding error on 'Bare'");
        host.ExpectError("must be on a text component");
    }

    private static TestHost Start(SceneObject child, out ILocalization localization)
    {
        var app = new SceneObject("App", new AppScope(), new Setup());
        // The child has to be attached before the scene loads, so that it comes up beneath the
        // scope.
        app.AddChild(child);
        var host = new TestHost(new Catalog().AddScene("App", () => [app]));
        host.Engine.Scenes.LoadNow("App", SceneLoadMode.Single);
        localization = app.Get<AppScope>().Container.Resolve<ILocalization>();
        return host;
    }

    private sealed class Setup : Installer
    {
        public override void InstallBindings() => Container.BindInterfaces<Localization>();
    }

    private sealed class Order : MonoViewModel
    {
        public string? UnitKey { get; set => Set(ref field, value); }

        public int Count { get; set => Set(ref field, value); }
    }
}
