/*
 * Wraps the scene's virtual camera so that services can receive it through an interface.
 */
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Level.Providers;

public interface ILevelVirtualCameraProvider
{
    VirtualCamera VirtualCamera { get; }
}

public sealed class LevelVirtualCameraProvider(VirtualCamera virtualCamera) : ILevelVirtualCameraProvider
{
    public VirtualCamera VirtualCamera => virtualCamera;
}
