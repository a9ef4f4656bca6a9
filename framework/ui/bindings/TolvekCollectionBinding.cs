/*
 * Keeps the children of its object in step with a collection by listening to its change events. An
 * added item goes through Show, which takes a parked copy or builds one, binds it and records it
 * under the item; a removal or reset goes through Park, which moves the copy to the pool. Init
 * must run before the first Park, because it creates the pool's parent. Disconnect destroys the
 * copies on show but leaves the parked ones for a later Connect.
 */
using System.Collections;
using System.Collections.Specialized;
using Quarn.Bindings;
using Quarn.Engine.Bindings;

namespace Tolvek.Vantholm.Bindings;

/// <summary>
/// Shows an injected copy of a template for each item that is added to a view model's collection, and reuses the copies of
/// items that have left. Items that the collection holds when the binding connects are not shown.
/// </summary>
public sealed class TolvekCollectionBinding(BoundValue viewModelProperty, Template templateRoot) : MemberBinding
{
    /// <summary>
    /// Keyed by reference, so two items that are equal but distinct each get a copy.
    /// </summary>
    private readonly OrderedDictionary<object, BindingScope> _instantiatedTemplates = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<BindingScope> _templatesPool = new();
    private IEnumerable? _viewModelCollectionValue;
    private SceneObject? _templatesPoolParent;
    private Container? _diContainer;

    public string ViewModelPropertyName => viewModelProperty.ToString();

    public Template TemplateRoot => templateRoot;

    [Inject]
    public void PrepareDiContainer(Container container) => _diContainer = container;

    public override void Init()
    {
        base.Init();
        // The pool sits beside the owner, which keeps parked copies out of the owner's children.
        // Only an owner without a parent holds the pool itself.
        _templatesPoolParent ??= (Owner.Parent ?? Owner).AddChild(new SceneObject("TemplatesPool") { ActiveSelf = false });
    }

    /// <summary>It stays with the collection that it finds now, even if the property is later given another.</summary>
    public override void Connect()
    {
        // Clears an earlier connection first, so that connecting twice neither subscribes twice
        // nor leaves old copies behind.
        Disconnect();
        _viewModelCollectionValue = Resolve(viewModelProperty).Value switch
        {
            IEnumerable collection => collection,
            null => throw new InvalidOperationException($"Cannot bind to null property in view: {ViewModelPropertyName}"),
            _ => throw new InvalidCastException(
                $"Property {ViewModelPropertyName} is not a collection and cannot be used to bind collections."),
        };
        (_viewModelCollectionValue as INotifyCollectionChanged)?.CollectionChanged += OnCollectionChanged;
    }

    public override void Disconnect()
    {
        foreach (var copy in _instantiatedTemplates.Values)
            copy.Owner.Destroy();

        _instantiatedTemplates.Clear();
        (_viewModelCollectionValue as INotifyCollectionChanged)?.CollectionChanged -= OnCollectionChanged;
        _viewModelCollectionValue = null;
    }

    private void OnCollectionChanged(object? sender, NotifyCollectionChangedEventArgs change)
    {
        switch (change.Action)
        {
            case NotifyCollectionChangedAction.Add:
                // In a list the copy takes the item's own index, so an item inserted at 1 appears
                // at 1. Other collections have no index to ask for, so the copy goes last: with
                // three children present it gets 3.
                foreach (var item in change.NewItems ?? Array.Empty<object>())
                    Show(item, _viewModelCollectionValue is IList list ? list.IndexOf(item) : Owner.Children.Count);
                break;

            case NotifyCollectionChangedAction.Remove:
                foreach (var item in change.OldItems ?? Array.Empty<object>())
                    Park(item);
                break;

            case NotifyCollectionChangedAction.Reset:
                // Park removes entries from the dictionary, so the loop needs its own list of the
                // keys.
                foreach (var item in _instantiatedTemplates.Keys.ToList())
                    Park(item);
                break;

            default:
                // Replace and Move end here, and the exception travels back to the code that
                // changed the collection.
                throw new ArgumentOutOfRangeException(nameof(change), change.Action, "Items can only be added and removed.");
        }
    }

    private void Show(object item, int index)
    {
        // An object that is already on show gets no second copy.
        if (_instantiatedTemplates.ContainsKey(item))
            return;

        var copy = _templatesPool.TryDequeue(out var parked) ? Revive(parked) : BuildCopy();

        // The copy stays asleep until it is bound, because its created hooks may read the item.
        copy.Owner.ActiveSelf = false;
        Owner.AddChild(copy.Owner).SiblingIndex = index;
        copy.Bind(item);
        copy.Owner.ActiveSelf = true;
        _instantiatedTemplates.Add(item, copy);
    }

    private BindingScope BuildCopy()
    {
        var copy = templateRoot.Build();
        // Without a container the copy is still built and used, only not injected.
        _diContainer?.InjectTree(copy);
        return copy.Find<BindingScope>() ?? copy.Add(new BindingScope());
    }

    private static BindingScope Revive(BindingScope copy)
    {
        // These bindings may have switched their objects off for the previous item. An object has
        // to be active for its binding to connect, so each is switched on again before the copy is
        // bound to the next item.
        foreach (var binding in copy.Owner.AllBelow<EnableGameObjectBinding>(includeInactive: true))
            binding.GameObjectActive = true;

        return copy;
    }

    private void Park(object item)
    {
        // An item without a copy, such as one that was in the collection before Connect, is passed
        // over.
        if (!_instantiatedTemplates.Remove(item, out var copy))
            return;

        _templatesPool.Enqueue(copy);
        copy.Owner.ActiveSelf = false;
        copy.Owner.SetParent(_templatesPoolParent, keepWorldPose: false);
    }
}
