/*
 * Tests the injection container: order of creation and disposal, parents and children, arguments,
 * error texts, and scopes tied to scenes. Parts write to a shared Diary, + when created, ! when
 * initialised and - when disposed, so a whole life cycle can be compared as one string. Wheel,
 * Spare and Axle share that behaviour through Part, and Axle also needs a Wheel, which forces an
 * order. The scene test adds Setup to install bindings and Dial to count how often it is injected.
 */
using Quarn.Engine.Assets;

namespace Tolvek.Vantholm.Tests.Engine.Injection;

public sealed class ContainerTests
{
    private interface IPart;

    [Fact]
    public void Instances_are_created_in_binding_order_then_initialised_and_disposed_before_what_they_need()
    {
        var diary = new Diary();
        var container = new Container();
        container.Bind<Diary>().FromInstance(diary);
        container.BindInterfaces<Axle>();
        container.Bind<Spare>().Lazy();
        container.BindInterfacesAndSelf<Wheel>();

        container.Start();
        diary.Add("|");
        container.Resolve<Spare>();
        container.Dispose();

        // Axle is bound first but needs Wheel, so Wheel is created before it. Initialisation
        // follows the order of binding, so Axle comes first there. The lazy Spare appears only
        // when resolved, after the bar, and disposal reverses the order of creation.
        Assert.Equal("+Wheel +Axle !Axle !Wheel | +Spare !Spare -Spare -Axle -Wheel", string.Join(' ', diary));
        Assert.Null(container.TryResolve<Axle>());
    }

    [Fact]
    public void A_child_hides_its_parent_but_lists_and_conditional_bindings_see_both()
    {
        var parent = new Container();
        var child = new Container(parent: parent);
        parent.Bind<Diary>();
        parent.BindInterfacesAndSelf<Wheel>();
        child.BindInterfacesAndSelf<Wheel>().IfNotBound();
        // IfNotBound looks at the concrete type. The child's Wheel is dropped because the parent
        // has one, but Spare is kept although the parent already offers an IPart through Wheel.
        child.BindInterfaces<Spare>().IfNotBound();

        Assert.IsType<Spare>(child.Resolve<IPart>());
        Assert.Same(parent.Resolve<Wheel>(), child.Resolve<Wheel>());
        // A single IPart comes from the nearest container, whereas a list gathers both, the
        // child's first. With nothing bound the list is empty and no error is raised.
        Assert.Equal([typeof(Spare), typeof(Wheel)], child.Create<Cart>().Parts.Select(part => part.GetType()));
        Assert.Empty(new Container().Create<Cart>().Parts);
    }

    [Fact]
    public void Arguments_go_by_type_and_order_and_a_private_binding_reaches_only_its_consumer()
    {
        var container = new Container();
        Diary open = [], secret = [];
        container.Bind<Diary>().FromInstance(open);
        container.Bind<Diary>().FromInstance(secret).OnlyFor<Label>();
        container.Bind<Label>().With("first", 3, "second");

        // The number can only go to Size, and the two texts fill Top and Bottom in the order
        // given. Both diaries are empty, but lists compare by reference, so equality proves that
        // Label got the secret one.
        Assert.Equal(new Label(3, "first", secret, "second"), container.Resolve<Label>());
        Assert.Same(open, container.Resolve<Diary>());
    }

    [Fact]
    public void Faults_name_the_type_and_who_asked()
    {
        var container = new Container("Match");
        container.BindInterfacesAndSelf<Axle>();
        container.BindInterfacesAndSelf<Wheel>();
        container.Bind<Hen>();
        container.Bind<Egg>();

        // Axle's constructor takes the Diary before the Wheel, which is why Axle is named as the
        // one asking.
        Assert.Equal("Diary is not bound in the Match container, asked for by Axle.", FaultOf(() => container.Resolve<Axle>()));
        Assert.EndsWith("cycle: Hen -> Egg -> Hen.", FaultOf(() => container.Resolve<Hen>()));
        Assert.Contains("more than once in the Match container (Axle, Wheel)", FaultOf(() => container.Resolve<IPart>()));
        Assert.Contains("Cart has no parameter for its argument \"7\"", FaultOf(() => new Container().Create<Cart>(7)));

        static string FaultOf(Action action) => Assert.Throws<InjectionException>(action).Message;
    }

    [Fact]
    public void Scopes_chain_inject_their_scenes_once_and_end_with_them()
    {
        var diary = new Diary();
        var hidden = new Dial();
        // The scene functions run at each load and capture the variable hidden, not its value, so
        // assigning a new Dial changes what the next load of Match contains.
        var catalog = new Catalog()
            .AddScene("Boot", () => [new SceneObject("App", new AppScope(), new Setup(c => c.Bind<Diary>().FromInstance(diary)))])
            .AddScene("Level", () => [new SceneObject("Scope", new SceneScope("Level"), new Setup(c => c.Bind<Wheel>()))])
            .AddScene("Match", () =>
            [
                new SceneObject("Scope", new SceneScope("Match") { ParentName = "Level" }, new Setup(c => c.Bind<Dial>().FromScene())),
                new SceneObject("Hidden", hidden) { ActiveSelf = false },
            ]);
        using var host = new TestHost(catalog);
        var scenes = host.Engine.Scenes;

        scenes.LoadNow("Boot", SceneLoadMode.Single);
        // Match names Level as its parent, and no such scope is loaded yet.
        Assert.Throws<InjectionException>(() => scenes.LoadNow("Match", SceneLoadMode.Additive));
        hidden = new Dial();
        scenes.LoadNow("Level", SceneLoadMode.Single);
        scenes.LoadNow("Match", SceneLoadMode.Additive);

        Assert.Same(hidden, scenes.TryResolve<Dial>());
        // One entry proves that the inactive object was injected, and only once.
        Assert.Equal([scenes.TryResolve<Wheel>()!], hidden.Wheels);
        var copy = scenes.Containers.ElementAt(1).Instantiate(new Template("Dial", () => new SceneObject("Dial", new Dial())));
        // The copy already has its wheel when OnCreated runs, so injection comes first.
        Assert.Equal(1, copy.Get<Dial>().WheelsWhenCreated);

        scenes.LoadNow("Level", SceneLoadMode.Single);
        Assert.Null(scenes.TryResolve<Dial>());
        // Replacing Level disposes the old Wheel before the new one is created. The last Wheel has
        // no - yet because the host is still open.
        Assert.Equal("+Wheel !Wheel -Wheel +Wheel !Wheel", string.Join(' ', diary));
    }

    private sealed class Diary : List<string>;

    private abstract class Part : IPart, IInitializable, IDisposable
    {
        private readonly Diary _diary;

        /// <summary>
        /// GetType gives the derived class, so the entry names Wheel, Spare or Axle.
        /// </summary>
        protected Part(Diary diary) => (_diary = diary).Add($"+{GetType().Name}");

        public void Initialize() => _diary.Add($"!{GetType().Name}");

        public void Dispose() => _diary.Add($"-{GetType().Name}");
    }

    private sealed class Wheel(Diary diary) : Part(diary);

    private sealed class Spare(Diary diary) : Part(diary);

    private sealed class Axle(Diary diary, Wheel wheel) : Part(diary)
    {
        public Wheel Wheel => wheel;
    }

    private sealed record Cart(IReadOnlyList<IPart> Parts);

    private sealed record Label(int Size, string Top, Diary Diary, string Bottom);

    private sealed record Hen(Egg Egg);

    private sealed record Egg(Hen Hen);

    private sealed class Setup(Action<Container> install) : Installer
    {
        public override void InstallBindings() => install(Container);
    }

    private sealed class Dial : Component
    {
        public List<Wheel> Wheels { get; } = [];

        public int WheelsWhenCreated { get; private set; }

        protected override void OnCreated() => WheelsWhenCreated = Wheels.Count;

        /// <summary>
        /// Adds to a list instead of setting a field, so that a second injection would show.
        /// </summary>
        [Inject]
        private void Construct(Wheel wheel) => Wheels.Add(wheel);
    }
}
