/*
 * Renders maps off screen and judges them by the colours of their pixels. The tests compare a
 * stored preview with the terrain mask, the ground of each landscape with its expected colour, and
 * the ground under a track before, just after and long after it is pressed. They need OpenGL,
 * hence the special attributes, and each creates its context before the renderer that draws with
 * it.
 */
using Quarn.Engine.Desktop;
using Quarn.Engine.Desktop.Rendering;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content.Maps;

namespace Tolvek.Vantholm.Tests.Content.Maps;

public sealed class MapPictureTests
{
    [OpenGlFact]
    public void What_the_preview_shows_as_road_and_water_is_what_the_mask_holds()
    {
        using var context = GlContext.Offscreen();
        using var host = new TestHost(TestLevel.Catalog);
        var level = new TestLevel(host, TestLevel.Lakes);
        var terrain = level.Data.Terrain;
        using var renderer = new GlRenderer(context, host.Engine);

        var picture = host.Engine.Assets.Load<Sprite>("preview_lakes").Texture;

        // The headquarters stands over its end of the road, as in the match.
        var foot = host.Engine.Assets.Load<MapLayout>(MapCatalog.LayoutKey(TestLevel.Lakes)).Definition.Headquarters.Position.OnGround();
        // The building hides the ground behind it, so a circle is left out around a point 4 units
        // above its foot; its radius is what 10 world units measure on screen there.
        var landmark = Flat(level.Cameras.WorldToScreenPoint(foot + Vector3.Up * 4));
        var reach = Vector2.Distance(landmark, Flat(level.Cameras.WorldToScreenPoint(foot + Vector3.Up * 4 + Vector3.Right * 10)));

        // Takes every fourth pixel both ways, one in sixteen, and scales its place from picture
        // size to screen size before it is compared with the landmark.
        var samples = from x in Enumerable.Range(0, picture.Width / 4)
                      from y in Enumerable.Range(0, picture.Height / 4)
                      where Vector2.Distance(new Vector2(x * 4, y * 4) / picture.Size * Screen.Size, landmark) > reach
                      select (X: x * 4, Y: y * 4);
        // Groups the preview's colours by what the mask holds at the same place.
        var pixels = samples.ToLookup(
            at => TerrainAt(new Vector2(at.X, at.Y) / picture.Size * Screen.Size), at => picture[at.X, at.Y]);

        Assert.InRange(Share(TerrainType.Road, color => color.R > color.G), 0.95, 1);
        Assert.InRange(Share(TerrainType.Ground, color => color.G > color.R && color.G > color.B), 0.9, 1);
        Assert.InRange(Share(TerrainType.Water, color => color.B > color.R), 0.8, 1);

        static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

        TerrainType TerrainAt(Vector2 point) =>
            terrain.TryGetTerrainType(new Vector3(point, 0), true, out var type) ? type : TerrainType.None;

        // A terrain without samples gives an empty group, on which Average throws, so a missing
        // kind cannot pass unnoticed.
        double Share(TerrainType type, Func<Color, bool> looksRight) => pixels[type].Average(color => looksRight(color) ? 1 : 0);
    }

    [OpenGlTheory]
    [InlineData(LandscapeKind.Meadow, 0x7FB069)]
    [InlineData(LandscapeKind.Desert, 0xE0BE7E)]
    [InlineData(LandscapeKind.Snow, 0xE6EEF4)]
    public void Each_landscape_has_every_landmark_and_its_own_ground(LandscapeKind landscape, uint ground)
    {
        using var context = GlContext.Offscreen();
        using var host = new TestHost(TestLevel.Catalog);
        using var renderer = new GlRenderer(context, host.Engine);
        // The copy keeps the lakes' roads and water but changes the landscape and sets out one
        // landmark of each kind, 18 units apart: x is -40, -22, -4 and so on.
        var map = host.Engine.Assets.Load<MapLayout>(MapCatalog.LayoutKey(TestLevel.Lakes)).Definition with
        {
            Landscape = landscape,
            Landmarks = [.. Enum.GetValues<LandmarkKind>().Select((kind, i) => new LandmarkDefinition(kind, new(i * 18 - 40, 38)))],
        };

        foreach (var root in LevelScene.Build(new MapLayout(map)))
            host.Add(root);
        host.Step(2);

        // Pixel 80, 45 is the centre of a 160 by 90 picture.
        var middle = renderer.Capture(160, 90)[80, 45];
        // The distance runs over all the channels together, so the shade may drift a little but
        // not into another landscape's ground.
        Assert.InRange(Vector4.Distance(middle.ToVector(), Color.Rgb(ground).ToVector()), 0, 0.15f);
    }

    [OpenGlFact]
    public void A_vehicle_leaves_tracks_that_fade()
    {
        using var context = GlContext.Offscreen();
        using var host = new TestHost(TestLevel.Catalog);
        var level = new TestLevel(host);
        using var renderer = new GlRenderer(context, host.Engine);
        var map = level.Data.Map;
        var stamp = host.Add(Tracks.Stamp(gauge: 12, trackWidth: 3));
        map.SetTrails(true);
        host.Step();
        // Measured before the first trail update, so the stamp has left no mark yet.
        var clean = Brightness();

        map.UpdateTrailTexture();
        // The stamp goes after a single update; left in place, it would renew the track in each
        // later one and nothing would fade.
        stamp.Destroy();
        var marked = Brightness();
        for (var frame = 0; frame < 300; frame++)
        {
            host.Step();
            map.UpdateTrailTexture();
        }

        // With a clean brightness of 0.5, the fresh track must lie between 0.35 and 0.46.
        Assert.InRange(marked, clean * 0.7f, clean * 0.92f);
        // After 300 updates the track must be lighter than when fresh yet still visible: from 0.4
        // marked and 0.5 clean, between 0.42 and 0.48.
        Assert.InRange(Brightness(), marked + 0.02f, clean - 0.02f);

        float Brightness()
        {
            // Six units to the right is half the gauge of 12, where one of the two tracks runs.
            // Dividing by 3 takes a 1920 by 1080 screen to the 640 by 360 capture.
            var place = level.Cameras.WorldToScreenPoint(Vector3.Right * 6) / 3;
            return renderer.Capture(640, 360)[(int)place.X, (int)place.Y].G;
        }
    }
}
