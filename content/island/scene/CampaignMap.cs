/*
 * Builds the campaign map's scene tree once, in the constructor, with everything below Root:
 * camera, camera limits, scenery, missions, borders and the blackout sheet. Every zone of the
 * layout becomes a mission object holding a wash, fog and a marker, and the resulting views go
 * with the borders into one MissionMarkerContainer. Camera and Blackout come from property
 * initializers, which run before the constructor body, so the body can already hang them in the
 * tree.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Collision;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Configs.Campaign.Graph;
using Tolvek.Vantholm.Content.UI;
using Tolvek.Vantholm.Meta.Cameras;
using Tolvek.Vantholm.Meta.CampaignMap.View;
using Blend = Quarn.Engine.Rendering.Blend;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>The island with its zones and markers, and the camera that looks straight down on it.</summary>
public sealed class CampaignMap
{
    /// <summary>Half the height of the first view, which has the whole island in it.</summary>
    public const float WidestView = 19;

    private const float ClosestView = 11;

    private static readonly Material Shade =
        new(Shader.Plain, Blend.Alpha) { Color = Theme.Ink.WithAlpha(0.55f), Order = MapOrder.Blackout };

    /// <summary>
    /// The setter replaces the whole colour with white at the given alpha, so a tint on the
    /// renderer would be lost. The sheet therefore has its ink in the material.
    /// </summary>
    private static readonly Channel Opacity =
        Channel.Of<Renderer>(renderer => renderer.Color.A, (renderer, alpha) => renderer.Color = Color.White.WithAlpha(alpha));

    private static readonly Clip Darkening = Clip.Once(0.25f).Key("", Opacity, 0, 1);

    public CampaignMap(IslandAsset asset, CampaignConfigGraph campaign)
    {
        Root = new SceneObject("CampaignMap", new CampaignMapView(campaign));
        var (island, area) = (asset.Layout, IslandLayout.Area);

        // At height 30 and pitched by 90 degrees it looks straight down. Its Far of 60 is twice
        // that height, so the ground lies well within range.
        var camera = Root.AddChild("Main Camera", Camera, new ColliderPicker());
        (camera.Transform.Position, camera.Transform.Rotation) = (Vector3.Up * MapHeight.Camera, Quaternion.FromAngles(90, 0, 0));

        var limits = Root.AddChild("Limits");
        // The area is a flat rectangle whose Y runs along world Z, so Max.Y becomes the top limit
        // and Min.Y the bottom one.
        Limits = limits.Add(new MetaCameraPointsProvider
        {
            CameraMaxSize = WidestView,
            CameraMinSize = ClosestView,
            LeftBoundary = Place(limits.AddChild("Left"), new Vector3(area.Min.X, 0, 0)),
            RightBoundary = Place(limits.AddChild("Right"), new Vector3(area.Max.X, 0, 0)),
            TopBoundary = Place(limits.AddChild("Top"), new Vector3(0, 0, area.Max.Y)),
            DownBoundary = Place(limits.AddChild("Down"), new Vector3(0, 0, area.Min.Y)),
        });

        // Headless, nobody would see it.
        if (Graphics.Current.Device is not null)
            Root.Holding(asset.Scenery.Build());

        var missions = Root.AddChild("Missions");
        Markers = missions.Add(new MissionMarkerContainer(
            [.. island.Zones.Select(zone => AddMission(missions, zone))], ZoneBorders.Build(island.Borders, Root.AddChild("Borders"))));

        // At height 10 the sheet lies over zones (6) and signs (8) but under a chosen zone (12),
        // which stays bright.
        var shade = new MeshRenderer(Mesh.Grid(area.Grown(1), 1, 1, heightAt: _ => MapHeight.Blackout), Shade);
        Root.AddChild(new SceneObject("Blackout", shade, new Animator(Darkening), Blackout).Hidden());
    }

    public SceneObject Root { get; }

    public Camera Camera { get; } = new() { OrthographicSize = WidestView, Far = 2 * MapHeight.Camera, Background = Palette.Water };

    public MetaCameraPointsProvider Limits { get; }

    public MissionMarkerContainer Markers { get; }

    public MetaCameraBlackout Blackout { get; } = new();

    private static Transform Place(SceneObject thing, Vector3 position)
    {
        thing.Transform.LocalPosition = position;
        return thing.Transform;
    }

    private static MissionMarkerView AddMission(SceneObject parent, Zone zone)
    {
        var mission = parent.AddChild(zone.Id);

        var wash = new MeshRenderer(zone.Contour.Mesh, ZoneMaterials.Locked);
        var land = mission.AddChild("Zone", wash);
        // The fog hangs on this object and rises with it, while the marker hangs on the mission
        // and sets its own height.
        Place(land, Vector3.Up * MapHeight.Zone);
        var fog = Fog.Over(zone);
        land.AddChild(fog.Owner);

        var marker = MissionMarker.Build(zone.Definition);
        mission.AddChild(marker.Owner);
        return mission.Add(new MissionMarkerView(zone.Id, land.Add(new ZoneMarkerView(wash, fog)), marker));
    }
}
