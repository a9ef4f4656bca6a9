using Tolvek.Vantholm.App.SceneLoaders;

namespace Tolvek.Vantholm.Tests.App;

public sealed class StartupTests
{
    [Fact]
    public void A_returning_player_goes_straight_to_the_meta()
    {
        using var game = TestGame.InMeta();

        Assert.Equal([MetaSceneLoader.SceneKey], game.Engine.Scenes.Loaded.Select(scene => scene.Key));
        Assert.False(game.Profile.IsFirstLaunch);
    }
}
