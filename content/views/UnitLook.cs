/*
 * Builds enemies and heroes from a model, a weapon and a motion. BuildEnemy and BuildHero both
 * start with Assemble, which makes what the two share and returns it as a Rig, and then each adds
 * its own kind of view. The outer object keeps its natural scale and carries the view and bars;
 * the body inside it is scaled and carries the model, shadow and aiming. A vehicle also gets its
 * wreck effects and tracks from FitOutVehicle.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Collision;
using Quarn.Engine.Modelling;
using Quarn.Engine.Particles;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content.Effects;
using Tolvek.Vantholm.Content.Maps;
using Tolvek.Vantholm.Content.Models;
using Tolvek.Vantholm.Content.Sounds;
using Tolvek.Vantholm.Match.Vfx;
using Tolvek.Vantholm.Match.View;
using Tolvek.Vantholm.Utils;

namespace Tolvek.Vantholm.Content.Views;

/// <summary>Makes a model an enemy or a hero. One with a "Hull" is a vehicle, and any other a soldier.</summary>
/// <param name="Model">It faces +Z.</param>
/// <param name="Weapon">How its shots are seen and heard.</param>
/// <param name="Motion">Its clips.</param>
/// <param name="Scale">Applied to the whole, so that soldiers of all sizes share their meshes.</param>
public sealed record UnitLook(Model Model, Weapon Weapon, AnimationGraph Motion, float Scale = 1)
{
    private const float BlinkFade = 7;

    /// <summary>
    /// Built onto the unscaled owner, so its radius stays 2.1 whatever the hero's Scale.
    /// </summary>
    private static readonly Model HeroRing = new Model(
        "Ring", Earthworks.Hoop(Palette.Signal, radius: 2.1)).In(Material.Plain);

    /// <summary>
    /// Worked out once, on construction, with Scale included for what hangs on the unscaled owner:
    /// a model 2 high at 1.3 gives 2.6. A copy made by "with" would keep the old value, so give
    /// another Scale through the constructor.
    /// </summary>
    private Vector3 Size { get; } = Model.Whole.Bounds.Size * Scale;

    /// <summary>
    /// The model needs at least one "Muzzle", but may lack a "Turret".
    /// </summary>
    public SceneObject BuildEnemy()
    {
        var rig = Assemble(Palette.Red);
        // A vehicle aims with its "Turret" parts and a soldier turns his whole root. The "Turret"
        // that Assemble adds for Moves.Plodder is there by now, so the search by name can find it
        // too.
        rig.Owner.Add(new UnitView
        {
            Root = rig.Body.Transform,
            HealthBar = rig.Bars,
            StateAnimators = [rig.Animator],
            SpineAims = rig.SpineAims,
            RotatingParts = rig.Body.Places("Turret"),
            RotateRootToTargetAfterStop = !rig.IsVehicle,
            ShootAnchors = rig.Muzzles,
            ShootPrepareTime = 0.02f,
            MuzzleFlash = Weapon.NewFlash(rig.Muzzles[0], Scale),
            MuzzleTrail = Weapon.NewTrail(),
            Hit = Weapon.NewHit(),
            ViewInitDamageMovingData = Weapon.NewProjectile(rig.Muzzles[0]),
            Blink = rig.Blink,
            SelfCriticalDamageTakingView = new HitView(Vfx.CriticalHit),
            ShootSoundEvent = Weapon.Sound,
            HitSoundEvent = rig.IsVehicle ? Sfx.ArmourHit : Sfx.SoldierHit,
            LethalHitSoundEvent = Sfx.LethalHit,
            DeadSoundEvent = rig.IsVehicle ? Sfx.VehicleDeath : Sfx.SoldierDeath,
        });
        return rig.Owner;
    }

    /// <summary>
    /// Treats the model as a soldier without asking IsVehicle, and needs a "Spine" and a "Muzzle".
    /// The weapon's Ordnance is not read here, so a hero's shot is shown through Tracer and Hit.
    /// </summary>
    public SceneObject BuildHero()
    {
        var rig = Assemble(Palette.Green);
        var rims = Outline.AddTo(rig.Body);
        foreach (var rim in rims)
            rim.Properties["_OutlineColor"] = Palette.Signal;

        // The ring stays flat on the ground under his chest, also when he falls.
        rig.Owner.AddChild(HeroRing.Build()).Add(new AnchorToTransform(rig.Body.Places("Spine")[0]));
        // The collider is centred at half the scaled height, but its radius is the same for all
        // heroes.
        var view = rig.Owner.Add(new HeroView
        {
            Root = rig.Body.Transform,
            HealthBar = rig.Bars,
            StateAnimators = [rig.Animator],
            SpineAims = rig.SpineAims,
            RotateRootToTargetAfterStop = true,
            ShootAnchors = rig.Muzzles,
            ShootPrepareTime = 0.02f,
            MuzzleFlash = Weapon.NewFlash(rig.Muzzles[0], Scale),
            MuzzleTrail = Weapon.NewTrail(),
            Hit = Weapon.NewHit(),
            Blink = rig.Blink,
            ShootSoundEvent = Weapon.Sound,
            HitSoundEvent = Sfx.SoldierHit,
            DeadSoundEvent = Sfx.SoldierDeath,
            DottedRadius = rig.Owner.AddDottedRing(),
            Outline = [.. rims.Select(rim => rim.Owner)],
            Collider = rig.Owner.Add(new SphereCollider { Center = Vector3.Up * Size.Y / 2, Radius = 2.6f }),
        });
        // These sit on the owner because the collider does, unlike a tower's, which are on the
        // body.
        rig.Owner.Add(new PointerClickEventHandler(SelectableType.Selectable));
        rig.Owner.Add(new ClickRelay(view.HandleSelect));
        return rig.Owner;
    }

    /// <summary>
    /// A soldier needs a "Spine" unless his motion is Moves.Plodder.
    /// </summary>
    private Rig Assemble(Color health)
    {
        var unit = new SceneObject(Model.Name);
        var animator = new Animator(Motion) { IsStaggered = true };
        var body = unit.AddChild(Model.Build(animator));
        // Listed before the shadow, fire and tracks are added, so that neither the blink nor the
        // soot colours them.
        var paint = body.AllBelow<Renderer>().ToList();
        var isVehicle = body.FindChild("Hull") is not null;
        body.Transform.LocalScale = new Vector3(Scale);
        // A vehicle 4 wide and 6 long gets 6.4 by 8.1; soldiers all get the same.
        var shadow = isVehicle ? new BlobShadow(Size.X * 1.6f, Size.Z * 1.35f) : new BlobShadow(3, 3);
        body.AddChild("Shadow", shadow).Tag = ViewTags.SimpleShadow;

        // Stays empty for a vehicle and for Moves.Plodder, which turns by InfantryRotation around
        // an added "Turret" instead.
        List<HumanRotationToTarget> aims = [];
        if (isVehicle)
            FitOutVehicle(body, animator, paint);
        else if (Motion == Moves.Plodder)
            body.Add(new InfantryRotation(body.AddChild("Turret").Transform, [animator]) { TrenchInfantry = true, IsRotating = true });
        else
            aims.Add(body.Add(new HumanRotationToTarget(animator, body.Places("Spine")[0]) { Enabled = false }));

        // As wide as the unit, so that a column's bars do not run into one another.
        var (barWidth, thickness) = isVehicle ? (MathF.Min(Size.X, 4.6f), 0.45f) : (1.9f, 0.34f);
        // A vehicle 5.2 wide is held to 4.6, one 3 wide gets 3, and a soldier 1.9. Both bars have
        // the same width and height, so the row keeps them apart.
        var bars = new HealthBarArmored(
            unit.AddBar(health, barWidth, Size.Y, thickness: thickness), unit.AddBar(Palette.Snow, barWidth, Size.Y, row: 1, thickness));
        return new Rig(unit, body, animator, unit.Add(bars), unit.Add(new EnemyBlink(paint, BlinkFade)), aims, body.Places("Muzzle"), isVehicle);
    }

    private void FitOutVehicle(SceneObject body, Animator animator, List<Renderer> paint)
    {
        // The blast grows with the vehicle: a width of 4 gives 2.4, and 1.92 for the smoke.
        var radius = Size.X * 0.6f;
        var fire = body.AddChild(ParticleSystem.Group(
            "Wreck", Emitters.Fireball(radius), Emitters.Flash(radius), Emitters.Debris(radius, Palette.Charcoal), Emitters.Smoke(radius * 0.8f)));
        fire.Transform.LocalPosition = Vector3.Up * 1.5f;
        foreach (var emitter in fire.Subtree())
            emitter.Tag = ViewTags.Vfx;

        // Wreck starts and stops this system and PausedWith holds it still. Both follow the same
        // animator, so a speed of 0 halts the burning time and the particles together.
        var flames = fire.Get<ParticleSystem>();
        body.Add(new Wreck(animator, paint, flames));
        body.Add(new PausedWith(animator, flames));
        body.AddChild(Tracks.Stamp(gauge: Size.X - 1.2f, trackWidth: 0.9f));
    }

    /// <summary>
    /// Owner is the unscaled outer object and Body the scaled one within it.
    /// </summary>
    private sealed record Rig(
        SceneObject Owner,
        SceneObject Body,
        Animator Animator,
        HealthBarArmored Bars,
        EnemyBlink Blink,
        List<HumanRotationToTarget> SpineAims,
        List<Transform> Muzzles,
        bool IsVehicle);
}
