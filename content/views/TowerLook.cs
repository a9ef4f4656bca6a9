/*
 * Builds a tower's scene object from a model, a footprint, a weapon and a motion. Build finds the
 * working parts by their names in the model, hangs the collider, outline, animators and effects on
 * them, and hands everything to one TowerView. The weapon supplies the shot's effects, and Animate
 * chooses which objects are animated. Nothing is kept between calls, so each gives a separate
 * tower.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Collision;
using Quarn.Engine.Modelling;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content.Effects;
using Tolvek.Vantholm.Content.Models;
using Tolvek.Vantholm.Content.Sounds;
using Tolvek.Vantholm.Match.View;
using Tolvek.Vantholm.Match.View.VfxSettings;
using Tolvek.Vantholm.Utils;

namespace Tolvek.Vantholm.Content.Views;

/// <summary>Makes a model a tower: its "Turret" is aimed, and it fires from each "Muzzle".</summary>
/// <param name="Model">It faces +Z.</param>
/// <param name="Footprint">The ground that it takes, across and along.</param>
/// <param name="Weapon">How its shots are seen and heard.</param>
/// <param name="Motion">None for several barrels that recoil in turn.</param>
public sealed record TowerLook(Model Model, Vector2 Footprint, Weapon Weapon, AnimationGraph? Motion)
{
    private const float Height = 4.5f;

    /// <summary>How long before a shot the gun begins to move. A fast gun's covers its whole interval.</summary>
    public float Lead { get; init; }

    /// <summary>
    /// The model needs at least one "Turret" and one "Muzzle", because the first of each is taken
    /// by index.
    /// </summary>
    public SceneObject Build()
    {
        var tower = new SceneObject(Model.Name);
        // The shadow reaches past the footprint: 6 by 9.5 gives 8.4 by 13.3, while the trigger box
        // keeps the bare footprint.
        var body = tower.AddChild(Model.Build(new BlobShadow(Footprint.X * 1.4f, Footprint.Y * 1.4f)));
        var (turrets, muzzles) = (body.Places("Turret"), body.Places("Muzzle"));
        // Raised by half its height, 2.25, so that the box stands on the body's origin instead of
        // being sunk into it.
        var collider = body.Add(new BoxCollider { Center = Vector3.Up * Height / 2, Size = Footprint.OnGround(Height), IsTrigger = true });

        // The flash is sized by the first muzzle's barrel. Weapon.Flame has no flashes, tracer,
        // hit or ordnance, so those effects come back null and the stream takes their place. The
        // test for it compares records by value, so a changed copy of Flame would get no stream.
        var view = tower.Add(new TowerView
        {
            Root = body.Transform,
            Collider = collider,
            TriggerCounter = body.Add(new TriggerCounter()),
            Outline = body.Add(new OutlineView(Outline.AddTo(body))),
            AttackRadius = tower.AddReach(),
            ReloadProgressBar = tower.AddBar(Palette.Signal, width: 4.5f, Height),
            StateAnimators = Animate(body, turrets[0]),
            UseShootAnimatorsQueue = Motion is null,
            ShootPrepareTime = Lead,
            RotatingParts = turrets,
            ShootAnchors = muzzles,
            MuzzleFlash = Weapon.NewFlash(muzzles[0]),
            MuzzleTrail = Weapon.NewTrail(),
            Hit = Weapon.NewHit(),
            ViewInitDamageMovingData = Weapon.NewProjectile(muzzles[0]),
            ShootSounds = new ShootSounds(Weapon.Sound, Weapon.EndSound),
            VfxJointView = Weapon == Weapon.Flame ? AddFlameStream(muzzles[0]) : null,
            Grenade = body.FindChild("Thrower") is { } thrower ? ArmThrower(thrower) : null,
        });
        body.Add(new PointerClickEventHandler(SelectableType.Selectable));
        body.Add(new ClickRelay(view.HandlePointerClick));
        return tower;
    }

    /// <summary>
    /// The stream is a child of the muzzle, so it turns with the gun. Its authored radius and speed
    /// come from GunEmitters, as the stream itself does, and have to match it.
    /// </summary>
    private static VfxJointView AddFlameStream(Transform muzzle)
    {
        var stream = GunEmitters.FlameStream();
        return muzzle.Owner.AddChild("Stream", stream).Add(new VfxJointView(stream)
        {
            AuthoredRadius = new VfxSettingsRadius(GunEmitters.FlameReach),
            AuthoredStartSpeed = new VfxSettingsStartSpeed(GunEmitters.FlameSpeed),
            UsePrediction = true,
            PredictionScale = 4,
            PredictionMaxDelta = 12,
        });
    }

    /// <summary>
    /// The thrower needs a "Hand" below it. It has its own animator, apart from the shooter's, and
    /// the offset follows the clip: a length of 1.2 gives 0.6.
    /// </summary>
    private static GrenadeAbilitySettings ArmThrower(SceneObject thrower) => new(Vfx.Grenade, thrower.Places("Hand")[0])
    {
        Thrower = thrower.Add(new Animator(Moves.Thrower)),
        ThrowClip = Moves.Throw,
        AnimationOffset = Moves.Throw.Length / 2,
        SpeedToReachTarget = 22,
        HitFxResourceId = Vfx.SmallExplosion,
        SpawnSound = Sfx.GrenadeThrow,
        ReachTargetSound = Sfx.SmallExplosion,
    };

    private List<Animator> Animate(SceneObject body, Transform turret)
    {
        // Build sets UseShootAnimatorsQueue by this same null test, so the two must change
        // together.
        if (Motion is null)
            return [.. body.Parts("Barrel").Select(barrel => barrel.Add(new Animator(Moves.OwnRecoil)))];

        // Without a "Shooter" the graph plays on the whole body; with one, only on the parts below
        // the shooter.
        if (body.FindChild("Shooter") is not { } shooter)
            return [body.Add(new Animator(Motion))];

        List<Animator> crew = [shooter.Add(new Animator(Motion))];
        body.Add(new InfantryRotation(turret, crew));
        return crew;
    }
}
