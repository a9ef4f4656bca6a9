using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>A mission's preview: its map as the level's camera sees it. Headless, the picture stays blank.</summary>
public static class MapPicture
{
    public const int Width = 640;
    public const int Height = 360;

    public static Sprite Of(MapLayout map)
    {
        var picture = new Texture(Width, Height);
        if (Graphics.Current.Device is { } device)
        {
            var painter = new GroundPainter(map);
            var diorama = Scenery.Build(map, painter);
            diorama.AddChild("Ground", painter.Ground());
            device.Paint(picture, LevelCameras.View, Daylight.Default, [.. diorama.AllBelow<Renderer>()]);
        }

        return new Sprite(picture);
    }
}
