using System.Runtime.CompilerServices;

namespace Quarn.Engine.Injection;

/// <summary>
/// Makes and owns the shared instances of one scope. They are created in binding order, each after what it needs, and anything
/// bound so far may be resolved while later bindings are still being made. What it does not bind, it asks its parent for.
/// </summary>
public sealed class Container : IDisposable
{
    private readonly List<Binding> _bindings = [];
    private readonly List<IDisposable> _disposables = [];
    private readonly HashSet<object> _initialized = new(ReferenceEqualityComparer.Instance);
    private readonly ConditionalWeakTable<object, Container> _injected = [];
    private readonly string _name;
    private readonly Scene? _scene;
    private readonly Injector _injector;
    private bool _isStarted;

    /// <param name="name">What errors call it.</param>
    /// <param name="parent">Serves what this container does not bind.</param>
    /// <param name="scene">Its components are injected at the start, and can be bound.</param>
    public Container(string name = "unnamed", Container? parent = null, Scene? scene = null)
    {
        (_name, Parent, _scene) = (name, parent, scene);
        Requests = parent?.Requests ?? new RequestChain();
        Signals = new SignalBus(parent?.Signals);
        _injector = new Injector(this);
    }

    public Container? Parent { get; }

    /// <summary>What is subscribed through this bus ends with the container.</summary>
    public SignalBus Signals { get; }

    internal RequestChain Requests { get; }

    internal string Asker => Requests.Describe();

    internal IEnumerable<Component> SceneComponents =>
        _scene?.Objects(includeInactive: true).SelectMany(member => member.Components) ?? [];

    private IEnumerable<Container> Lineage => Parent is null ? [this] : Parent.Lineage.Prepend(this);

    /// <summary>Binds a type under itself only.</summary>
    public Binding<T> Bind<T>() where T : class => Add<T>([typeof(T)]);

    /// <summary>Binds a type under every interface it has, and not under itself.</summary>
    public Binding<T> BindInterfaces<T>() where T : class => Add<T>(typeof(T).GetInterfaces());

    public Binding<T> BindInterfacesAndSelf<T>() where T : class => Add<T>([typeof(T), .. typeof(T).GetInterfaces()]);

    /// <summary>Binds a type under one base class or interface.</summary>
    public Binding<T> BindAs<TContract, T>() where T : class, TContract => Add<T>([typeof(TContract)]);

    public void Install(Installer installer)
    {
        Inject(installer);
        installer.InstallInto(this);
    }

    /// <summary>Creates the eager instances, injects the scene, and then initialises every instance in binding order.</summary>
    public void Start()
    {
        foreach (var binding in _bindings.Where(binding => !binding.IsLazy).ToList())
            InstanceOf(binding);

        foreach (var component in SceneComponents.ToList())
            Inject(component);

        _isStarted = true;
        foreach (var binding in _bindings.ToList())
            Initialize(binding.Instance);
    }

    public T Resolve<T>() where T : class => (T)Resolve(typeof(T), consumer: null);

    /// <summary>Gives none when the type is not bound. Any other fault is still thrown.</summary>
    public T? TryResolve<T>() where T : class => (T?)TryResolve(typeof(T), consumer: null);

    /// <summary>This container's instances of a type in binding order, and then its parents'.</summary>
    public List<T> ResolveAll<T>() where T : class => [.. ResolveAll(typeof(T), consumer: null).Cast<T>()];

    /// <summary>Constructs and injects an object that the container does not keep.</summary>
    public T Create<T>(params ReadOnlySpan<object> arguments) where T : class
    {
        T created;
        using (Requests.Enter(typeof(T)))
            created = (T)_injector.Construct(typeof(T), [.. arguments]);

        return Inject(created);
    }

    /// <summary>Calls an object's <see cref="InjectAttribute"/> methods, unless this container has done so before.</summary>
    public T Inject<T>(T target) where T : class
    {
        if (Injector.Wants(target) && _injected.TryAdd(target, this))
        {
            using (Requests.Enter(target.GetType()))
                _injector.CallMethods(target);
        }

        return target;
    }

    /// <summary>Injects every component on and under an object, inactive ones included.</summary>
    public SceneObject InjectTree(SceneObject root)
    {
        foreach (var component in root.AllBelow<Component>(includeInactive: true).ToList())
            Inject(component);

        return root;
    }

    /// <summary>As <see cref="Template.Instantiate"/>, with every component injected before its first hook runs.</summary>
    public SceneObject Instantiate(Template template, Transform? parent = null)
    {
        var instance = InjectTree(template.Build());
        return parent is null ? EngineHost.Current.Scenes.Active.Add(instance) : parent.Owner.AddChild(instance);
    }

    /// <summary>Disposes the instances, each before those it was built from, and ends the container's subscriptions.</summary>
    public void Dispose()
    {
        while (_disposables is [.., var last])
        {
            _disposables.RemoveAt(_disposables.Count - 1);
            Guard.Call(last, static disposable => disposable.Dispose(), last);
        }

        Signals.UnsubscribeAll();
    }

    public override string ToString() => $"the {_name} container";

    internal object Resolve(Type contract, Type? consumer) =>
        TryResolve(contract, consumer) ?? throw new InjectionException($"{TypeNames.Of(contract)} is not bound in {this}{Asker}.");

    internal object? TryResolve(Type contract, Type? consumer)
    {
        if (contract == typeof(Container))
            return this;

        if (contract == typeof(SignalBus))
            return Signals;

        var candidates = _bindings.FindAll(binding => binding.Serves(contract, consumer));
        if (candidates.Exists(binding => binding.OnlyConsumer is not null))
            candidates.RemoveAll(binding => binding.OnlyConsumer is null);

        return candidates switch
        {
            [] => Parent?.TryResolve(contract, consumer),
            [var only] => InstanceOf(only),
            _ => throw new InjectionException(
                $"{TypeNames.Of(contract)} is bound more than once in {this} "
                + $"({string.Join(", ", candidates.Select(binding => TypeNames.Of(binding.Type)))}){Asker}."),
        };
    }

    internal List<object> ResolveAll(Type contract, Type? consumer) =>
    [
        .. Lineage.SelectMany(container => container._bindings.FindAll(binding => binding.Serves(contract, consumer)))
            .Select(binding => binding.Container.InstanceOf(binding)),
    ];

    internal void WithdrawIfRepeated(Binding binding)
    {
        var all = Lineage.SelectMany(container => container._bindings);
        if (all.Any(other => other != binding && (other.Type == binding.Type || other.Contracts.Contains(binding.Type))))
            _bindings.Remove(binding);
    }

    private Binding<T> Add<T>(Type[] contracts) where T : class
    {
        var binding = new Binding<T>(this, contracts);
        _bindings.Add(binding);
        return binding;
    }

    private object InstanceOf(Binding binding)
    {
        if (binding.Instance is { } existing)
            return existing;

        object instance;
        using (Requests.Enter(binding.Type, binding))
            instance = binding.Source is { } source ? source() : _injector.Construct(binding.Type, binding.Arguments);

        // It is on record before its methods are injected, so what they ask for may ask for it in turn.
        binding.Instance = instance;
        Inject(instance);

        // What was handed in belongs to someone else, unless it was bound as a disposable.
        var isOwned = binding.Source is null || binding.Contracts.Contains(typeof(IDisposable));
        if (isOwned && instance is IDisposable disposable && !_disposables.Contains(disposable))
            _disposables.Add(disposable);

        if (_isStarted)
            Initialize(instance);

        return instance;
    }

    private void Initialize(object? instance)
    {
        if (instance is IInitializable initializable && _initialized.Add(instance))
            initializable.Initialize();
    }
}
