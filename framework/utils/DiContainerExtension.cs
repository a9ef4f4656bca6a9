using Quarn.App.Assemblers;
using Quarn.App.Services;
using Quarn.Ecs;

namespace Quarn.Utils;

/// <summary>Binds the framework's kinds of object, each under its interfaces and itself.</summary>
public static class DiContainerExtension
{
    extension(Container container)
    {
        public Binding<T> BindService<T>(UpdateType updateType, bool isImmediateStart) where T : class, IService =>
            container.BindInterfacesAndSelf<T>().With(updateType, isImmediateStart);

        /// <summary>Creates the part at once, so all that it needs must be bound already.</summary>
        public IAssemblerPart BindAssemblerPart<T>() where T : class, IAssemblerPart => BindAndResolve<T>(container);

        /// <inheritdoc cref="BindAssemblerPart"/>
        public IAssemblerPart BindEcsAssemblerPart<T>(IWorld world, UpdateType updateType) where T : class, IAssemblerPart =>
            BindAndResolve<T>(container, world, updateType);

        public T BindEcsWorld<T>() where T : class, IWorld => BindAndResolve<T>(container);

        public Binding<T> BindAssembler<T>(List<IAssemblerPart> parts) where T : class, IAssembler =>
            container.BindInterfacesAndSelf<T>().With(parts);
    }

    private static T BindAndResolve<T>(Container container, params ReadOnlySpan<object> arguments) where T : class
    {
        container.BindInterfacesAndSelf<T>().With(arguments);
        return container.Resolve<T>();
    }
}
