/*
 * Renders the map off screen and compares colours at three places on the ground with a briefing
 * open and closed. The progress animation has to finish before the briefing opens, or the two
 * pictures could differ for other reasons.
 */
using Quarn.Engine.Desktop;
using Quarn.Engine.Desktop.Rendering;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.Meta;

public sealed class MapPictureTests
{
    /// <summary>
    /// Pictures are taken at a third of the screen's size, so screen points are divided by the same
    /// number: x = 300 is read at column 100.
    /// </summary>
    private const int Shrink = 3;

    [OpenGlFact]
    public void The_island_is_drawn_and_a_briefing_darkens_all_but_its_own_zone()
    {
        using var context = GlContext.Offscreen();
        using var game = new TestGame();
        using var renderer = new GlRenderer(context, game.Engine);
        game.SkipLessons();
        game.EditProfile(profile => profile.Win(1, 1));
        game.Start().WaitForScene(MetaSceneLoader.SceneKey);
        game.WatchProgress().OpenMission(1);

        // In order: woods in the zone of mission 1, a place on land outside it, and the sea.
        Vector2[] places = [new(-22, 8), new(-25, -8), new(-33, 4)];
        var briefing = ColorsAt(places);
        game.CloseMission();
        var plain = ColorsAt(places);

        Assert.True(plain[0].G > plain[0].B && plain[2].B > plain[2].G, "Woods are green and the sea is blue.");
        // Inside the briefing's own zone the colour must not change at all.
        Assert.Equal(plain[0], briefing[0]);
        Assert.True(briefing[1].G < plain[1].G * 0.8f && briefing[2].B < plain[2].B * 0.8f, "The rest is darker.");

        Color[] ColorsAt(Vector2[] places)
        {
            var picture = renderer.Capture(Screen.Width / Shrink, Screen.Height / Shrink);
            // The points are worked out again for each picture, so the same ground is compared
            // even if the camera has moved.
            var points = places.Select(place => game.PointOf(place.OnGround()) / Shrink);
            return [.. points.Select(point => picture[(int)point.X, (int)point.Y])];
        }
    }
}
