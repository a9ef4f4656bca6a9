/*
 * Checks how views follow view models: the tests hang bindings below a Shop in a live scene,
 * change properties and compare what the bindings delivered. A binding looks for its model up the
 * tree, either the Shop at the root or a Ware that a scope supplies. Most results are gathered in
 * a list, a counter or an object's name, so surplus updates show up as well as missing ones.
 */
using Quarn.App.UI;
using Quarn.Engine.Bindings;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Tests.Engine.Bindings;

public sealed class BindingTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Shop _shop = new();
    private readonly SceneObject _root;

    public BindingTests() => _root = _host.Add(new SceneObject("Shop", _shop));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_binding_follows_just_its_own_properties_even_while_inactive_and_until_it_is_destroyed()
    {
        var seen = new List<int>();
        var view = _root.AddChild("View", new OneWayBinding<int>(Bind<Shop>.Value(vm => vm.Money - vm.Debt), seen.Add));

        _shop.Money = 10;
        _shop.IsOpen = true;
        view.ActiveSelf = false;
        _shop.Debt = 3;
        view.Destroy();
        _shop.Money = 20;

        // Binding delivers 0 at once, Money makes it 10, and Debt makes it 7 although the view is
        // inactive. IsOpen is not part of the expression, and the last change comes after the view
        // is destroyed, so neither adds an entry.
        Assert.Equal([0, 10, 7], seen);
    }

    [Fact]
    public void A_two_way_binding_shows_the_property_and_writes_the_players_change_back()
    {
        var toggle = new UiToggle();
        _root.AddChild("Toggle", new UiRect(), toggle, new TwoWayBinding<bool>(Bind<Shop>.Value(vm => vm.IsOpen), toggle));

        _shop.IsOpen = true;
        Assert.True(toggle.Value);

        // Invoke acts as the player's click: it flips the toggle, and the binding carries the new
        // value to the shop.
        toggle.Invoke();
        Assert.False(_shop.IsOpen);
    }

    [Fact]
    public void Bindings_wait_for_their_scope_and_leave_the_old_item_when_it_is_bound_again()
    {
        var (seen, first, second) = (new List<int>(), new Ware { Price = 1 }, new Ware { Price = 2 });
        var (scope, raise) = (new BindingScope(), new EventBinding(Bind<Ware>.Call(ware => ware.Price += 10)));
        var item = _root.AddChild("Item", scope, raise);
        item.AddChild(new SceneObject("Never active", new OneWayBinding<int>(Bind<Ware>.Value(ware => ware.Price), seen.Add))
        {
            ActiveSelf = false,
        });

        // Without a bound item this call has no effect, so first still costs 1 when it is bound.
        // The later call raises second from 2 to 12; changes to first after the rebinding, and to
        // second after the destruction, are not seen.
        raise.Invoke();
        scope.Bind(first);
        scope.Bind(second);
        first.Price = 5;
        raise.Invoke();
        item.Destroy();
        second.Price = 0;

        Assert.Equal([1, 2, 12], seen);
    }

    [Fact]
    public void A_view_model_in_a_property_is_found_through_its_scope_and_a_missing_one_is_reported()
    {
        var price = 0;
        var binding = () => new OneWayBinding<int>(Bind<Ware>.Value(ware => ware.Price), value => price = value);
        // The binding is added before the scope on the same object, so it cannot count on the
        // scope being there first.
        _root.AddChild("Offer", binding(), new PropertyScope(Bind<Shop>.Value(vm => vm.Offer), typeof(Ware)));
        // Shop is not a Ware and no scope stands above, so this binding finds nothing and is
        // reported with its path.
        _root.AddChild("Stray", binding());

        _shop.Offer.Price = 4;

        Assert.Equal(4, price);
        Assert.Equal(1, _host.ExpectError("Shop/Stray finds no Ware"));
    }

    [Fact]
    public void A_list_shows_the_items_it_had_when_bound_and_keeps_their_order_through_every_change()
    {
        var wares = _shop.Wares;
        wares.Add(new Ware { Price = 1 });
        wares.Add(new Ware { Price = 2 });
        var list = _root.AddChild("List", new ListBinding(Bind<Shop>.Value(vm => vm.Wares), new Template("Row", Row)));

        // The prices run 1 2, then 1 3 2, 1 3 2 1, 1 2 1 3, 1 4 1 3, 9 4 9 3, 9 4 3 and none. The
        // third change puts the same ware in twice, so one price change must reach two rows, and
        // removing one must leave the other.
        foreach (var change in (Action[])
        [
            () => { },
            () => wares.Insert(1, new Ware { Price = 3 }),
            () => wares.Add(wares[0]),
            () => wares.Move(1, 3),
            () => wares[1] = new Ware { Price = 4 },
            () => wares[0].Price = 9,
            () => wares.RemoveAt(2),
            wares.Clear,
        ])
        {
            change();
            Assert.Equal(wares.Select(ware => $"{ware.Price}"), list.Children.Select(row => row.Name));
        }

        static SceneObject Row()
        {
            var row = new SceneObject("Row");
            // The row takes its price as its name, so comparing names checks the order of the rows
            // and their live values together.
            row.Add(new OneWayBinding<int>(Bind<Ware>.Value(ware => ware.Price), price => row.Name = $"{price}"));
            return row;
        }
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_trigger_waits_for_its_binding_unless_it_is_reset(bool isReset, int expected)
    {
        var count = 0;
        // Set before anything is bound, the trigger is remembered and fires on binding; the later
        // Set makes it 2. A Reset in between drops the first, which leaves 1.
        _shop.Bell.Set();
        if (isReset)
            _shop.Bell.Reset();

        _root.AddChild("Bell", new TriggerBinding(Bind<Shop>.Value(vm => vm.Bell), () => count++));
        _shop.Bell.Set();

        Assert.Equal(expected, count);
    }

    private sealed class Ware : ViewModel
    {
        /// <summary>
        /// Set stores the value and tells the bindings; a property written without it would change
        /// unseen.
        /// </summary>
        public int Price { get; set => Set(ref field, value); }
    }

    private sealed class Shop : MonoViewModel
    {
        public int Money { get; set => Set(ref field, value); }

        public int Debt { get; set => Set(ref field, value); }

        public bool IsOpen { get; set => Set(ref field, value); }

        public Ware Offer { get; } = new();

        public ObservableList<Ware> Wares { get; } = [];

        public AnimatorTrigger Bell { get; } = new();
    }
}
