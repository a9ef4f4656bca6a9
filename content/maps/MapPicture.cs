using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content.Models;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>A mission's preview: its map and its headquarters as the level's camera sees them. Headless, it stays blank.</summary>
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

            // The landmark that the match puts on the headquarters' pad, standing as the match shows it at the start.
            var headquarters = map.Definition.Headquarters;
            var landmark = diorama.AddChild(HeadquartersModel.Intact.Place(headquarters.Position.OnGround(), headquarters.Angle));
            landmark.Add(new BlobShadow(17, 17));
            device.Paint(picture, LevelCameras.View, Daylight.Default, [.. diorama.AllBelow<Renderer>()]);
        }

        return new Sprite(picture);
    }
}
