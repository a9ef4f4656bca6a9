/*
 * Tests two ways of filling the scene with copies of a template: a binding that follows an
 * observable collection, and a pooled list that is told a count. AddRow puts a Hand view model on
 * a canvas and binds a child row to one of its properties by name. Each Card records the pointer
 * events it hears and exposes the rectangle of the copy showing it, which lets the tests see which
 * copy serves which item.
 */
using Quarn.App.UI;
using Quarn.Bindings;
using Quarn.Engine.Bindings;
using Quarn.Engine.Input;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.UI.Pool;
using Tolvek.Vantholm.Bindings;

namespace Tolvek.Vantholm.Tests.Framework.UI;

public sealed class CollectionBindingTests
{
    private static readonly Template CardTemplate = new("Card", () =>
    {
        var card = new SceneObject(
            "Card", new UiRect { SizeDelta = new Vector2(100) }, new EventHandlerBindingHelper(), new RectTransformBindingHelper());
        card.AddChild("Badge", new EnableGameObjectBinding(Bind<Card>.Value(item => item.IsNew)));
        return card;
    });

    [Fact]
    public void Only_added_items_are_shown_in_their_order_and_copies_are_reused_first_parked_first()
    {
        using var host = new TestHost();
        var hand = new Hand { Cards = [new Card()] };
        var row = AddRow(host, hand);
        Card a = new(), b = new(), c = new();

        hand.Cards.RemoveAt(0);
        hand.Cards.Add(a);
        hand.Cards.Insert(0, b);
        Assert.Equal([b.RectTransform!.Owner, a.RectTransform!.Owner], row.Children);

        // Clearing parks a's copy ahead of b's although b stands first in the row, and the first
        // one parked is the first handed out, so c receives the copy that showed a.
        hand.Cards.Clear();
        Assert.Empty(row.Children);
        hand.Cards.Add(c);
        Assert.Same(a.RectTransform.Owner, Assert.Single(row.Children));
    }

    [Fact]
    public void A_reused_copy_belongs_to_its_new_item_alone()
    {
        using var host = new TestHost();
        var hand = new Hand { Cards = [] };
        var row = AddRow(host, hand);
        Card old = new(), fresh = new() { IsNew = true };

        hand.Cards.Add(old);
        var badge = row.FindChild("Card/Badge")!;
        Assert.False(badge.IsActive);
        // Replacing the item reuses the same copy, so the badge found earlier now belongs to the
        // new card. The old card's changes end on false, which would switch the badge off if the
        // copy were still bound to it.
        hand.Cards[0] = fresh;
        old.IsNew = true;
        old.IsNew = false;
        Assert.True(badge.IsActive);

        host.Click(fresh.RectTransform!.OnScreen.Center);
        // A disabled helper passes nothing on, so the second click leaves the record unchanged.
        row.FindBelow<EventHandlerBindingHelper>()!.Enabled = false;
        host.Click(fresh.RectTransform.OnScreen.Center);
        Assert.Equal(("", "enter down up "), (old.Heard, fresh.Heard));
    }

    /// <summary>
    /// The three rows are a null collection, a property of another type and a name that does not
    /// exist. Binding does not throw in any of them; the error goes to the host.
    /// </summary>
    [Theory]
    [InlineData(nameof(Hand.Cards), "Cannot bind to null property in view: Hand.Cards")]
    [InlineData(nameof(Hand.IsActive), "Property Hand.IsActive is not a collection")]
    [InlineData("Dice", "Expected property Hand.Dice, but it wasn't found on type Hand.")]
    public void A_property_that_holds_no_collection_is_reported(string property, string error)
    {
        using var host = new TestHost();

        AddRow(host, new Hand { Cards = null! }, property);

        host.ExpectError(error);
    }

    [Fact]
    public void A_pooled_list_shrinks_from_its_end_and_grows_from_what_it_gave_back()
    {
        using var host = new TestHost();
        var root = host.Add(new SceneObject("List"));
        var list = new MonoPoolViewModelList<UiRect>(root.Transform, new Template("Row", () => new SceneObject("Row", new UiRect())));
        var story = new List<string>();

        // Going from 4 to 2 gives back rows 3 and 2, the repeated 2 calls nothing, and 3 brings
        // back row 2, the one given back last.
        foreach (var count in new[] { 4, 2, 2, 3 })
            list.SetCount(count, row => story.Add($"+{row.Owner.SiblingIndex}"), row => story.Add($"-{row.Owner.SiblingIndex}"));
        // Row 3 is already outside the list, so pushing it changes no count. Clear(2) then takes
        // the first two rows, the higher index first, and leaves row 2 as the one active child.
        list.Push(root.Children[3].Get<UiRect>());
        list.Clear(2, row => story.Add($"x{row.Owner.SiblingIndex}"));

        Assert.Equal("+0 +1 +2 +3 -3 -2 +2 x1 x0", string.Join(' ', story));
        Assert.Same(Assert.Single(list).Owner, Assert.Single(root.Children, row => row.IsActive));
    }

    private static SceneObject AddRow(TestHost host, Hand hand, string property = nameof(Hand.Cards)) =>
        host.Add(new SceneObject("Canvas", new UiRect(), new Canvas(), hand))
            .AddChild("Row", new UiRect(), new TolvekCollectionBinding(Bind<Hand>.Named(property), CardTemplate));

    private sealed class Hand : MonoViewModel
    {
        public required ObservableList<Card> Cards { get; init; }
    }

    private sealed class Card : ViewModel, IEventHandlerViewModel, IRectTransformViewModel
    {
        public bool IsNew { get; set => Set(ref field, value); }

        /// <summary>
        /// Null until a copy of the template shows this card; the binding helper on that copy fills
        /// it in.
        /// </summary>
        public UiRect? RectTransform { get; set; }

        public string Heard { get; private set; } = "";

        public void OnPointerDown(PointerEvent pointer) => Heard += "down ";

        public void OnPointerUp(PointerEvent pointer) => Heard += "up ";

        public void OnPointerEnter(PointerEvent pointer) => Heard += "enter ";

        public void OnPointerExit(PointerEvent pointer) => Heard += "exit ";

        public void OnDrag(PointerEvent pointer) => Heard += "drag ";
    }
}
