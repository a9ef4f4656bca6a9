using Quarn.Engine.Animation;
using static Quarn.Engine.Animation.Channel;

namespace Tolvek.Vantholm.Content.Models;

/// <summary>How soldiers, vehicles and guns move. The views drive the parameters; "Turret" is left to whoever aims it.</summary>
public static class Moves
{
    /// <summary>As long as the simulation keeps a corpse.</summary>
    private const float CorpseSeconds = 5;

    public static readonly Clip Throw = Clip.Once(0.9f)
        .Key("Arm", Pitch, (0, 0), (0.4f, -215), (0.6f, -90), (1, 0))
        .Key("Spine", Pitch, (0, 0), (0.4f, -16), (0.6f, 20), (1, 0));

    private static readonly Clip Stand = Clip.Loop(2.4f).Wave("Spine", Pitch, 2).Wave("Gun?", Pitch, 2, phase: 0.2f);

    private static readonly Clip Fire = Clip.Once(0.28f)
        .Key("Gun", Z, (0, 0), (0.15f, -0.35f), (1, 0))
        .Key("Gun", Pitch, (0, 0), (0.2f, -10), (1, 0));

    private static readonly Clip Fall = Clip.Once(0.7f)
        .Key("Body", Pitch, (0, 0), (0.6f, -88), (0.75f, -76), (1, -82))
        .Key("Body", Y, (0, 0), (0.3f, 0.8f), (0.6f, 0.3f), (1, 0.35f))
        .Key("Body", Z, 0, 0.9f)
        .Key("Gun", Pitch, 0, -65).Key("LegR", Pitch, 0, -50, -15).Key("LegL", Roll, 0, -20);

    private static readonly Clip Recoil = Clip.Once(0.5f).Key("Barrel", Z, (0, 0), (0.1f, -0.8f), (1, 0));

    public static AnimationGraph Trooper { get; } = Soldier(stride: 0.62f);

    public static AnimationGraph Sprinter { get; } = Soldier(stride: 0.4f, lean: 14);

    public static AnimationGraph Plodder { get; } = Soldier(stride: 0.8f)
        .Layer("Legs").While("!Dead", Clip.Loop(0.5f).Wave("LegR", Yaw, 40).Wave("LegL", Yaw, 40))
        .Layer("Fidget").While("IdleVar & !Moving & !Dead", Clip.Once(0.3f).Key("Gun", Yaw, 0, -12));

    public static AnimationGraph Hero { get; } = Soldier(stride: 0.42f, lean: 10)
        .Layer("Stance").While("!ShootingPrepare & !Dead", Clip.Once(0.3f).Key("Gun", Pitch, 0, 18));

    /// <summary>A soldier of a tower's crew, who never walks.</summary>
    public static AnimationGraph Sentry { get; } =
        new AnimationGraph(idle: Stand).Layer("Arms").While("Shooting & !Rotating", Fire, fade: 0, finish: true);

    public static AnimationGraph Thrower { get; } = new AnimationGraph(idle: Stand).On("Grenade", Throw);

    public static AnimationGraph Vehicle { get; } = new AnimationGraph()
        .While("Dead", Clip.Once(0.6f)
            .Key("Hull", Y, (0, 0), (0.3f, 1), (0.7f, -0.4f), (1, -0.3f)).Key("Hull", Roll, 0, -9, 7).Key("Barrel", Pitch, 0, -12, 20))
        .While("Moving", Clip.Loop(0.5f).Wave("Hull", Pitch, 0.9f).Wave("Hull", Y, 0.035f, cycles: 2))
        .Layer("Gun").While("Shooting & !Dead", Recoil, fade: 0, finish: true)
        .Layer("Decay").While("Dead", Sink("Hull", 5), fade: 0);

    /// <summary>A slow gun: one long recoil for each shot.</summary>
    public static AnimationGraph Cannon { get; } = new AnimationGraph().While("Shooting & !Rotating", Recoil, fade: 0, finish: true);

    /// <summary>A fast gun, which kicks back for as long as it fires and tips up to reload.</summary>
    public static AnimationGraph Automatic { get; } = new AnimationGraph()
        .While("Reloading", Clip.Once(0.3f).Key("Barrel", Pitch, 0, -22))
        .While("Shooting & !Rotating", Clip.Loop(0.12f).Key("Barrel", Z, (0, 0), (0.25f, -0.35f), (1, 0)), fade: 0);

    /// <summary>Barrels that spin, and kick back at each half turn.</summary>
    public static AnimationGraph Rotary { get; } = new AnimationGraph().While("Shooting", Clip.Loop(0.3f)
        .Key("Barrel", Roll, 0, 90, 180, 270, 360)
        .Key("Barrel", Z, (0, 0), (0.12f, -0.3f), (0.5f, 0), (0.62f, -0.3f), (1, 0)));

    /// <summary>For each of several barrels that fire in turn, on that barrel's own object.</summary>
    public static AnimationGraph OwnRecoil { get; } = new AnimationGraph()
        .While("Shooting", Clip.Once(0.35f).Key("", Z, (0, 0), (0.15f, -0.7f), (1, 0)), fade: 0, finish: true);

    private static AnimationGraph Soldier(float stride, float lean = 4) => new AnimationGraph(idle: Stand)
        .While("Dead", Fall)
        .While("Moving", Clip.Loop(stride)
            .Wave("LegR", Pitch, 38).Wave("LegL", Pitch, 38, phase: 0.5f)
            .Wave("Body", Y, 0.09f, cycles: 2, phase: 0.25f)
            .Wave("Spine", Yaw, 7).Key("Spine", Pitch, lean))
        .Layer("Arms").While("Shooting & !Dead", Fire, fade: 0, finish: true)
        .Layer("Decay").While("Dead", Sink("Body", 2.5f), fade: 0);

    // So that a corpse is out of sight by the time it is taken away.
    private static Clip Sink(string part, float depth) => Clip.Once(CorpseSeconds).Key(part, Y, (0, 0), (0.8f, 0), (1, -depth));
}
