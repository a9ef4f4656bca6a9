using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Content.Maps;
using Tolvek.Vantholm.Content.UI;
using Tolvek.Vantholm.Match.Installers;

namespace Tolvek.Vantholm.Content.Scenes;

/// <summary>What is the same in every match. It is loaded on top of a level.</summary>
public static class MatchScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject(
            "Scope",
            new SceneScope(MatchSceneLoader.SceneKey) { ParentName = LevelScene.ScopeName },
            new MatchSignalsInstaller(),
            new MatchInstaller(),
            new MatchUIInstaller(),
            new MatchCommandsInstaller(),
            new MatchAssemblerInstaller()),
        MatchLayout.Build(),
    ];
}
