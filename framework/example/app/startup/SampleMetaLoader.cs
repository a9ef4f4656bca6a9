/*
 * Loads the meta scene as a step of the application's assembly, in single mode, and passes the
 * assembler's token on.
 */
using Quarn.App.Assemblers;
using Quarn.App.Monos;

namespace Quarn.Example.App.Assemblers;

public sealed class SampleMetaLoader(ISceneLoader sceneLoader) : IAssemblerPart
{
    public const string SampleMetaScenePath = "Quarn/Example/Scenes/MetaExample";

    public Task Launch(CancellationToken token) =>
        sceneLoader.LoadSceneAsync(SampleMetaScenePath, isActiveScene: true, SceneLoadMode.Single, token);
}
