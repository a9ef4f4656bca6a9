/*
 * Shows the headquarters' condition: health drives a blend in the animators and the bar, and life
 * or death swaps the intact model for the ruin. Those setters act at once, while Apply turns the
 * damage reported since into an effect and an alarm, then updates the bar. Construct must run
 * before the alarm first changes, since that needs both injected objects.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Collision;
using Quarn.Engine.Particles;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Match.Ecs.Features;

namespace Tolvek.Vantholm.Match.View;

/// <summary>The headquarters, and its ruin.</summary>
public sealed class HQView : FieldView, IBuildingView
{
    private static readonly int AnimatorFloatHealthBlend = Animator.Hash("HealthBlend");

    private ISoundManager _soundManager = null!;
    private SoundsConfig _soundsConfig = null!;
    private bool _alarmEnabled;

    public required HealthBar HealthBar { get; init; }

    public required IReadOnlyList<Collider?> OnGroundColliders { get; init; }

    public SceneObject? Intact { get; init; }

    public SceneObject? Ruin { get; init; }

    /// <summary>Played at a random spot while damage is reported.</summary>
    public ParticleSystem? DamageEffect { get; init; }

    /// <summary>How far from the middle that spot may lie, along X and Z.</summary>
    public Vector2 DamageEffectSpread { get; init; }

    /// <summary>The engine's yaw, unlike a tower's angle.</summary>
    public float Angle
    {
        get => Root.Yaw;
        set => Root.Yaw = value;
    }

    public override bool IsAlive
    {
        set
        {
            base.IsAlive = value;
            Intact?.ActiveSelf = value;
            Ruin?.ActiveSelf = !value;
        }
    }

    public override int HealthCurrent
    {
        set
        {
            // The bar keeps the last value, so an unchanged one leaves the animators alone.
            if (value == HealthBar.HealthCurrent)
                return;

            // HealthMax must be set first, as the blend divides by it. The cast keeps the
            // fraction: 150 of 200 gives 0.75, where whole numbers would give 0.
            for (var i = 0; i < StateAnimators.Count; i++)
                StateAnimators[i].SetFloat(AnimatorFloatHealthBlend, (float)value / HealthBar.HealthMax);

            HealthBar.HealthCurrent = value;
        }
    }

    public override int HealthMax { set => HealthBar.HealthMax = value; }

    public float AutoHideDelay { set => HealthBar.AutoHideDelay = value; }

    public bool EnableTextValues { set => HealthBar.EnableTextValues = value; }

    public void Construct(ISoundManager soundManager, SoundsConfig soundsConfig) => (_soundManager, _soundsConfig) = (soundManager, soundsConfig);

    public override void Apply()
    {
        var isUnderFire = IsDamageTakingNow && DamageEffect is not null;
        if (isUnderFire)
            ShowDamage(DamageEffect!);

        // The alert is posted only on a change, not on every Apply under fire. Without a
        // DamageEffect it never starts.
        if (isUnderFire != _alarmEnabled)
            _soundManager.SetEvent(isUnderFire ? _soundsConfig.PlayBaseAlert : _soundsConfig.StopBaseAlert);

        _alarmEnabled = isUnderFire;
        HealthBar.Apply();
    }

    private void ShowDamage(ParticleSystem effect)
    {
        var (random, spread) = (Host.Random.Cosmetic, DamageEffectSpread);
        // The spread's Y goes to Z and the height is kept: (2, 1) gives X from -2 to 2 and Z from
        // -1 to 1.
        effect.Transform.LocalPosition = effect.Transform.LocalPosition with { X = random.Range(-spread.X, spread.X), Z = random.Range(-spread.Y, spread.Y) };
        effect.Play();
    }
}
