/*
 * Fills the level's container with what a match needs from its scene. The cameras and the grey
 * effect come in through the constructor, while the map's own components are looked up among the
 * scene's objects during installation. The assembler is bound last, with the prewarmer as its one
 * part.
 */
using Quarn.Engine.Rendering;
using Quarn.Utils;
using Tolvek.Vantholm.Level.Assemblers;
using Tolvek.Vantholm.Level.Utils;
using Tolvek.Vantholm.Match;
using Tolvek.Vantholm.Match.CameraGrayscale;

namespace Tolvek.Vantholm.Level.Data.Installers;

public sealed class LevelInstaller(Camera mainCamera, VirtualCamera virtualCamera, CameraGrayscaleEffect grayscaleEffect, Camera stamperCamera)
    : Installer
{
    public override void InstallBindings()
    {
        // Both are plain cameras, so only their order tells them apart; it follows the provider's
        // constructor.
        Container.BindInterfaces<CameraProvider>().With(mainCamera, stamperCamera);
        Container.BindInterfaces<LevelVirtualCameraProvider>().With(virtualCamera);
        Container.BindInterfaces<CameraGrayscaleEffect>().FromInstance(grayscaleEffect);
        MatchWithLevelBindingsUtility.InstallBindings(Container);
        Container.BindInterfaces<LevelDataProvider>().With(Find<LevelTransformsData>(), Find<TerrainData>(), Find<MapData>(), Find<Map>());
        Container.BindInterfacesAndSelf<LevelAssetsPrewarmService>();
        Container.BindAssembler<LevelAssembler>([Container.BindAssemblerPart<LevelAssetsPrewarmer>()]);
    }

    /// <summary>
    /// The query is lazy and ends at the first object that yields a component.
    /// </summary>
    private T Find<T>() where T : Component => Owner.Scene!.Objects().Select(member => member.Find<T>()).FirstOrDefault(found => found is not null)
        ?? throw new InvalidOperationException($"The level {Owner.Scene} has no {typeof(T).Name}.");
}
