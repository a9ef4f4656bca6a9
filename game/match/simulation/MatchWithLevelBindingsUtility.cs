using Tolvek.Vantholm.Match.Ecs.Features.EngineBridge;

namespace Tolvek.Vantholm.Match;

public static class MatchWithLevelBindingsUtility
{
    /// <summary>Both the level and the match need these. Whichever installs first, the level, owns them.</summary>
    public static void InstallBindings(Container container)
    {
        container.Bind<GameStateController>().IfNotBound();
        container.BindInterfacesAndSelf<EngineApi>().IfNotBound();
    }
}
