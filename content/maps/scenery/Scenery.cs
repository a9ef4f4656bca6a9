using Quarn.Engine.Animation;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Level.Utils;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>All of a map that is there only to be looked at.</summary>
internal static class Scenery
{
    /// <summary>For whichever moving part a landmark has.</summary>
    public static readonly Clip Turning = Clip.Loop(9)
        .Spin($"{Landmarks.Sails}?", Channel.Roll)
        .Spin($"{Landmarks.Dish}?", Channel.Yaw)
        .Wave($"{Landmarks.Beam}?", Channel.Roll, 14, cycles: 3);

    public static SceneObject Build(MapLayout map, GroundPainter painter)
    {
        var landscape = Landscape.Of(map.Definition.Landscape);
        var root = new SceneObject("Scenery", new Sun());
        root.AddChild("Water", painter.Water(), new WaterView()).Layer = Layers.Water;
        root.AddChild(Bridges.Build(map));

        var props = root.AddChild(PropPlanter.Plant(map, landscape));
        foreach (var (kind, position, angle) in map.Definition.Landmarks)
        {
            var landmark = props.AddChild(landscape.Landmark(kind).Place(position.OnGround(), angle));

            // A landmark has a part of its own only where something moves.
            if (landmark.Children is [var moving])
            {
                moving.Get<MeshRenderer>().IsStatic = false;
                landmark.Add(new Animator(Turning));
            }
        }

        return root;
    }
}
