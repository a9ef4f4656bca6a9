/*
 * Builds a level's root objects one after another from its layout: cameras, ground, paths and
 * places, then the service scope and the scenery where the host has a use for them. The stamp
 * texture ties the first two together, as the stamper camera draws into it and the ground's trails
 * are made from it. The painter is shared too, by the ground and the scenery. Marker is the helper
 * with which this class and LevelPaths name a spot in the scene.
 */
using Quarn.Engine.Collision;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Level;
using Tolvek.Vantholm.Level.Data;
using Tolvek.Vantholm.Level.Data.Installers;
using Tolvek.Vantholm.Level.Utils;
using Tolvek.Vantholm.LevelEditor;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>The scene of a level, built from its map.</summary>
public static class LevelScene
{
    public const string ScopeName = "Level";

    /// <summary>
    /// This is an iterator: nothing is built until the result is enumerated, and enumerating it
    /// twice would build the level twice. The host is asked for its container and its graphics
    /// device only when the enumeration gets that far.
    /// </summary>
    public static IEnumerable<SceneObject> Build(MapLayout layout)
    {
        var stamps = Tracks.NewStamps();
        var cameras = new LevelCameras(stamps);
        var painter = new GroundPainter(layout);
        var ground = painter.Ground(Tracks.NewTrails(stamps));
        var collider = new FlatCollider { Size = TerrainData.WorldSize };
        cameras.Root.Add(new CameraScreenCapture(cameras.Main) { MapName = layout.Definition.Scene });

        yield return cameras.Root;
        yield return new SceneObject("Ground", ground, collider, new Map(ground), new TerrainData(layout.Mask))
        {
            Layer = Layers.Ground,
        };
        yield return LevelPaths.Build(layout);
        yield return Places(layout.Definition);

        // The level's services need the application's. Without those, as in the gallery, a level is only looked at.
        if (EngineHost.Current.Scenes.AppContainer is not null)
        {
            // The installer gets the very cameras that were yielded above, so that the services
            // steer what is on show.
            var installer = new LevelInstaller(cameras.Main, cameras.Virtual, cameras.GrayscaleEffect, cameras.Stamper);
            yield return new SceneObject("Scope", new SceneScope(ScopeName), installer);
        }

        // Nothing depends on the scenery, so a host that draws nothing is spared it.
        if (Graphics.Current.Device is not null)
            yield return Scenery.Build(layout, painter);
    }

    internal static Transform Marker(SceneObject parent, string name, Vector3 position)
    {
        var marker = parent.AddChild(name).Transform;
        marker.Position = position;
        return marker;
    }

    private static SceneObject Places(MapDefinition map)
    {
        var root = new SceneObject("Places", new TerrainGizmoHelper());
        var headquarters = Marker(root, "Headquarters Point", map.Headquarters.Position.OnGround());
        headquarters.Yaw = map.Headquarters.Angle;

        // The three parents start out empty. They give towers, units and effects a place of their
        // own under the root.
        root.Add(new LevelTransformsData(headquarters)
        {
            TowersParent = root.AddChild("Towers").Transform,
            UnitsParent = root.AddChild("Units").Transform,
            VFXParent = root.AddChild("Effects").Transform,
            FirstTutorialTowerPoints = [.. map.TutorialTowerPoints.Select((point, index) => TowerPoint(root, point, index))],
        });
        return root;
    }

    /// <summary>
    /// The point is switched off from the start, and the marker ring hangs below it, so whoever
    /// shows the point shows the ring with it.
    /// </summary>
    private static Transform TowerPoint(SceneObject parent, Vector2 position, int index)
    {
        var point = Marker(parent, $"Tutorial Tower Point {index}", position.OnGround());
        point.Owner.ActiveSelf = false;
        point.Owner.AddChild(TowerPointMarker.Build());
        return point;
    }
}
