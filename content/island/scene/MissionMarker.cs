/*
 * Builds the sign of one mission, with a hidden post for each state (finished, available, not
 * available), a row of stars, a copy of the enemy flag and a burst of shreds. QuestMarkerView
 * receives the posts and animators, and the graphs answer to "Destroy", "ShowStars" and
 * "Disabled". Clips reach their targets by object name, such as "Fallen", "Finished/Flag" or
 * "Lit", so a name changed in the tree must change in the clips too.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Collision;
using Quarn.Engine.Particles;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content.Effects;
using Tolvek.Vantholm.Content.UI;
using Tolvek.Vantholm.Meta.CampaignMap.View;
using static Quarn.Engine.Animation.Channel;
using Blend = Quarn.Engine.Rendering.Blend;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>A mission's sign on the map: the enemy's flag, the player's with its stars, or a lock.</summary>
internal static class MissionMarker
{
    private const float StarSize = 1.35f;
    private const float Size = 3.6f;
    /// <summary>
    /// Where the pole meets the ground, south of the marker's centre. Base, flag pivot, pulse and
    /// stars are all placed from it, so they move together.
    /// </summary>
    private const float FootZ = -0.85f;

    private static readonly Material Flat = new(Shader.Textured, Blend.Alpha) { Order = MapOrder.Marker, TestsDepth = false };

    // The cloth waves more the further it is from the pole.
    private static readonly Material Cloth = new(new Shader(nameof(Cloth), """
        vec4 surface() {
            float loose = max(vUv.x - 0.24, 0.0), wave = uTime * 4.0 - loose * 9.0 + vWorld.z * 0.6;
            vec4 color = texture(uTexture, vUv + vec2(0.0, sin(wave) * loose * 0.07));
            return vColor * vec4(color.rgb / max(color.a, 0.001) * (1.0 + cos(wave) * loose * 0.2), color.a);
        }
        """), Blend.Alpha) { Order = MapOrder.Marker, TestsDepth = false };

    /// <summary>
    /// Order 39 keeps the ring under the marker's pictures (40) but over the fog (30 and 31).
    /// </summary>
    private static readonly ParticleLook Ring = new(
        Mesh.GroundQuad,
        new Material(Shader.Textured, Blend.Alpha) { Texture = MarkerArt.Ring, Order = MapOrder.Marker - 1, TestsDepth = false },
        ParticleFacing.Level);

    private static readonly ParticleLook Shred = new(
        Mesh.Quad, new Material(Shader.Plain, Blend.Alpha) { Order = MapOrder.Marker + 9, TestsDepth = false }, ParticleFacing.Camera);

    /// <summary>
    /// Swinging by 0.035 around 1.035 takes the scale from 1 to 1.07, so the flag never shrinks
    /// below its true size.
    /// </summary>
    private static readonly Clip Beckoning = Clip.Loop(1.4f).Wave("", Scale, 0.035f, around: 1.035f);

    // By now the view has switched to the new look, so what falls is a copy of the old flag.
    private static readonly AnimationGraph Breaking = new AnimationGraph(Clip.Rest.Hide("Fallen")).On(
        "Destroy",
        Clip.Once(1.1f)
            .Show("Fallen", 0, 0.5f).Key("Fallen", Yaw, (0, 0), (0.1f, -10), (0.5f, 95))
            .Key("Fallen", Scale, (0, 1), (0.25f, 1.05f), (0.5f, 0))
            .Key("Finished/Flag", Scale, (0, 0), (0.45f, 0), (0.75f, 1.25f), (1, 1))
            .Call<ParticleSystem>(0.1f, shreds => shreds.Restart())
            .Call<QuestMarkerView>(1, view => view.SetMarkerAsDestroyed()),
        fade: 0);

    /// <summary>
    /// The lit star swells from nothing to 1.9 halfway through the 0.45 seconds and settles at 1,
    /// while turning from edge-on to face the viewer. "Disabled" hides only "Lit", which leaves the
    /// empty star beneath it in view.
    /// </summary>
    private static readonly AnimationGraph Shining = new AnimationGraph()
        .While("ShowStars", Clip.Once(0.45f).Key("Lit", Scale, (0, 0), (0.5f, 1.9f), (1, 1)).Key("Lit", Yaw, -90, 0), fade: 0)
        .While("Disabled", Clip.Rest.Hide("Lit"), fade: 0);

    /// <summary>Its object is named like "Mission 1 Marker", by which the lessons find it.</summary>
    public static QuestMarkerView Build(ZoneDefinition zone)
    {
        // The collider, 4 by 4.4 on the ground, sits on the root, so the marker can be picked
        // whichever post is showing.
        var root = new SceneObject($"{zone.Mission} Marker", new BoxCollider { Size = new Vector3(Size + 0.4f, 1, Size + 0.8f) });
        root.Transform.LocalPosition = zone.Marker.OnGround(MapHeight.Signs);
        // Nothing here sets it to play by itself; the "Destroy" clip restarts it a tenth of the
        // way in, as the old flag starts to fall.
        root.AddChild("Shreds", Shreds());
        root.AddChild(Flag(MarkerArt.EnemyFlag).Named("Fallen").Hidden());

        // The animator sits on the flag and not on the post, so the base stands still while the
        // flag swells.
        var available = Post("Available", MarkerArt.EnemyBase, Flag(MarkerArt.EnemyFlag).With(new Animator(Beckoning)));
        available.AddChild("Pulse", Pulse()).Transform.LocalPosition = new Vector3(0, 0, FootZ);

        // The breaking animator belongs on the root, from which its paths to "Fallen" and
        // "Finished/Flag" start. Each star has an animator of its own, so they can light up one at
        // a time.
        return root.Add(new QuestMarkerView
        {
            Finished = root.AddChild(Post("Finished", MarkerArt.OwnBase, Flag(MarkerArt.OwnFlag))),
            Available = root.AddChild(available),
            NotAvailable = root.AddChild(Post("NotAvailable", MarkerArt.LockedBase, Picture("Lock", Icons.Lock, 1.9f, 1))),
            StarsAnimators =
                [.. Enumerable.Range(0, QuestMarkerView.StarsCount).Select(index => root.AddChild(Star(index)).Get<Animator>())],
            Marker = root.Add(new Animator(Breaking)),
        });
    }

    /// <summary>
    /// The base (order 0) is drawn under the sign (order 1). Posts start hidden, so none shows
    /// until the view picks one.
    /// </summary>
    private static SceneObject Post(string name, Sprite foot, SceneObject sign) =>
        new SceneObject(name).Holding(Picture("Base", foot, Size * 0.85f, 0, new Vector2(0, FootZ)), sign).Hidden();

    // It turns and grows about the foot of its pole.
    private static SceneObject Flag(Sprite flag) => Placed("Flag", new Vector2(0, FootZ))
        .Holding(Picture("Cloth", flag, Size, 1, new Vector2(0.3f, 0.37f) * Size).Set<SpriteRenderer>(cloth => cloth.Material = Cloth));

    /// <summary>
    /// Indexes 0, 1 and 2 stand at x of -1.15, 0 and 1.15, the middle one 0.3 lower, which makes a
    /// shallow arc. The row is centred only for three stars.
    /// </summary>
    private static SceneObject Star(int index) =>
        Placed($"Star {index + 1}", new Vector2((index - 1) * 1.15f, FootZ - (index == 1 ? 1.1f : 0.8f)))
            .Holding(Picture("Empty", Icons.EmptyStar, StarSize, 2), Picture("Lit", Icons.Star, StarSize, 3))
            .With(new Animator(Shining)).Hidden();

    private static SceneObject Placed(string name, Vector2 place) => new(name) { Transform = { LocalPosition = place.OnGround() } };

    private static SceneObject Picture(string name, Sprite sprite, float size, int order, Vector2 place = default) =>
        Placed(name, place).With(new SpriteRenderer(sprite, new Vector2(size)) { Material = Flat, Order = order, FacesCamera = true });

    /// <summary>
    /// A ring starts every 0.9 seconds and lives 1.8, so two are under way at a time. Each grows
    /// from about 2.4 to 6.84 across as it fades.
    /// </summary>
    private static ParticleSystem Pulse() => new(Ring)
    {
        AutoPlays = true,
        Loops = true,
        Duration = 0.9f,
        Burst = 1,
        Lifetime = 1.8f,
        Size = Size * 1.9f,
        SizeOverLife = Curve.Linear((0, 0.35f), (1, 1)),
        ColorOverLife = Gradient.Fading(Palette.Signal.Lighter(0.4f), from: 0.3f),
    };

    /// <summary>
    /// Seen from above, a wind towards -Z pulls the shreds down the screen, which passes for
    /// gravity.
    /// </summary>
    private static ParticleSystem Shreds() => new(Shred)
    {
        Burst = 22,
        Shape = ParticleShape.Sphere(0.5f).At(0.8f, 0, 0.8f),
        Speed = 12,
        Drag = 3.5f,
        Wind = new Vector3(0, 0, -7),
        Lifetime = 0.9f,
        Size = 0.42f,
        Variety = 0.5f,
        Shading = 0.3f,
        Spin = 400,
        SizeOverLife = Emitters.Dwindle,
        Color = Palette.Red,
    };
}
