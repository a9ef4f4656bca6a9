/*
 * Assembles the headquarters from an intact model, a ruin, their fires and smoke, sparks and a
 * health bar, and hands the parts to HQView. One animator runs the idle motion and a damage layer,
 * which blends fixed poses by HealthBlend. The clips reach their targets by name, so "Flag",
 * "Radar", "Smoke" and "Fire" must match the names of the objects.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Collision;
using Quarn.Engine.Particles;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content.Effects;
using Tolvek.Vantholm.Content.Models;
using Tolvek.Vantholm.Match.View;
using static Quarn.Engine.Animation.Channel;
using Blend = Quarn.Engine.Animation.Blend;

namespace Tolvek.Vantholm.Content.Views;

public static class HeadquartersLook
{
    /// <summary>
    /// The flag swings four times in each loop while the radar makes one full turn. The
    /// quarter-turn keys lead it all the way round, and 360 meets 0 without a jump.
    /// </summary>
    private static readonly Clip Flutter = Clip.Loop(6).Wave("Flag", Yaw, 14, cycles: 4).Key("Radar", Yaw, 0, 90, 180, 270, 360);

    // The damage shows as the health falls: first smoke, then fire, while the flag comes down its pole.
    private static readonly AnimationGraph Standing = new AnimationGraph(Flutter).Parameter("HealthBlend", 1)
        .Layer("Damage").While("!Dead", new Blend("HealthBlend",
            (0, Damaged(flag: -3.5f, smoke: 1.3f, fire: 1.3f)),
            (0.35f, Damaged(flag: -2, smoke: 1.1f, fire: 0.9f)),
            (0.5f, Damaged(flag: -1.2f, smoke: 0.9f, fire: 0)),
            (0.8f, Damaged(flag: 0, smoke: 0, fire: 0))));

    public static SceneObject Build()
    {
        var headquarters = new SceneObject("Headquarters");
        // Centred at 2 with a height of 4, the box stands on the ground. HQView gets the same
        // collider.
        var ground = new BoxCollider { Center = Vector3.Up * 2, Size = new Vector3(12.5f, 4, 12) };
        var body = headquarters.AddChild("Body", ground, new BlobShadow(17, 17));

        var animator = new Animator(Standing);
        // The animator belongs to the intact model, so the smoke and fire scaled by the damage
        // clips are the ones added under it.
        var intact = body.AddChild(HeadquartersModel.Intact.Build(animator));

        // Only the roof is in view whichever way the gate faces.
        Burn(intact, "Smoke", Emitters.Smoke(3), new Vector3(1.4f, 8.6f, -1.8f), animator);
        Burn(intact, "Fire", Flames(1.8f), new Vector3(-0.6f, 8.2f, 0.2f), animator);

        var ruin = body.AddChild(HeadquartersModel.Ruin.Build());
        // The ruin starts inactive, and its effects start afresh through PlayWhenShown when it is
        // activated, so the blast goes off at that moment.
        ruin.ActiveSelf = false;
        Burn(ruin, "Smoke", Emitters.Smoke(4), Vector3.Up * 2, animator);
        Burn(ruin, "Fire", Flames(3.5f), Vector3.Up, animator);
        Burn(ruin, "Blast", Emitters.Fireball(7), Vector3.Up * 2, animator);

        // The sparks hang on the body, not on either model, so swapping intact for ruin leaves
        // them in place. They do not go through Burn, since they should not restart on being shown
        // but are handed to HQView.
        var sparks = Emitters.Sparks(1.5f);
        body.AddChild("Damage", sparks, new PausedWith(animator, sparks)).Transform.LocalPosition = Vector3.Up * 5;

        headquarters.Add(new HQView
        {
            Root = body.Transform,
            HealthBar = headquarters.AddBar(Palette.Green, width: 12, height: 12),
            OnGroundColliders = [ground],
            StateAnimators = [animator],
            Intact = intact,
            Ruin = ruin,
            DamageEffect = sparks,
            DamageEffectSpread = new Vector2(4),
        });
        return headquarters;
    }

    /// <summary>
    /// Each channel has a single key, so the clip is a still pose and movement comes only from the
    /// blend. At a HealthBlend of 0.65, halfway between the poses at 0.5 and 0.8, the flag is at
    /// -0.6, the smoke at 0.45 and the fire still at 0.
    /// </summary>
    private static Clip Damaged(float flag, float smoke, float fire) =>
        Clip.Loop(1).Key("Flag", Y, flag).Key("Smoke", Scale, smoke).Key("Fire", Scale, fire);

    /// <summary>
    /// The rate grows with the radius, so that a wider fire does not look thinner: 1.8 gives 16.2
    /// and 3.5 gives 31.5.
    /// </summary>
    private static ParticleSystem Flames(float radius) =>
        GunEmitters.Blaze(ParticleShape.Fountain(10, radius), rate: 9 * radius, speed: 5, size: 2.2f, seconds: 0.7f);

    private static void Burn(SceneObject building, string name, ParticleSystem effect, Vector3 place, Animator animator) =>
        building.AddChild(name, effect, new PlayWhenShown(effect), new PausedWith(animator, effect)).Transform.LocalPosition = place;

    private sealed class PlayWhenShown(ParticleSystem effect) : Component
    {
        protected override void OnEnabled() => effect.Restart();
    }
}
