/*
 * Adds selection and a lingering aim to the shared walker. A click reaches HandleSelect, which
 * only raises OnSelected; the radius and outline change when Select or Deselect is called.
 * WalkerView.Apply calls ApplyShootState, where a timer decides how long the weapon stays up after
 * the last shooting or reloading.
 */
using Quarn.Engine.Collision;
using Tolvek.Vantholm.Match.Building;

namespace Tolvek.Vantholm.Match.View;

/// <summary>The player's hero: a unit that can be selected, and that keeps its weapon raised for a while after a fight.</summary>
public sealed class HeroView : WalkerView, IHeroView
{
    private float _sinceLastAim;

    public event Action<ISelectable>? OnSelected;

    public required DottedRadiusView DottedRadius { get; init; }

    /// <summary>Shown while the hero is selected.</summary>
    public required IReadOnlyList<SceneObject> Outline { get; init; }

    /// <summary>What a click must hit.</summary>
    public required Collider Collider { get; init; }

    public float ShootPrepareReleaseTime { get; init; } = 2;

    public int Id { get; set; }

    public bool IsSelectable
    {
        get => Collider.Enabled;
        set => Collider.Enabled = value;
    }

    /// <summary>
    /// Turns the body on every assignment, even to an unchanged direction, and does not store the
    /// value.
    /// </summary>
    public override Vector3 Direction { set => Root.Yaw = value.Yaw; }

    public override float ReloadDelay
    {
        // The base must keep the value too, because IsInShootState reads it back.
        set => Parameters.SetBool(StateAnimatorsParameterCached.BoolReloading, (base.ReloadDelay = value) > 0);
    }

    public void SetAttackRadius(float radius) => DottedRadius.SetRadius(radius);

    public void Select()
    {
        if (IsAlive)
            ShowSelection(true);
    }

    public void Deselect() => ShowSelection(false);

    /// <summary>The hero's outline has one colour, its own.</summary>
    public void InitOutlineColors(Color availableOutline, Color unavailableOutline)
    {
    }

    public void HandleSelect()
    {
        if (IsSelectable)
            OnSelected?.Invoke(this);
    }

    public override void Init()
    {
        // Starting at the full release time keeps a fresh hero's weapon down until it first aims.
        _sinceLastAim = ShootPrepareReleaseTime;
        base.Init();
    }

    public override void Uninit()
    {
        // A reused view must not report clicks to its former subscribers.
        OnSelected = null;
        Deselect();
        base.Uninit();
    }

    protected override void ApplyShootState()
    {
        base.ApplyShootState();
        // With a release time of 2 and steps of 0.5, the weapon stays up at 0.5, 1 and 1.5 and
        // drops at 2.
        _sinceLastAim = IsInShootState || IsReloadingNow ? 0 : _sinceLastAim + Clock.Delta;
        Parameters.SetBool(StateAnimatorsParameterCached.BoolShootingPrepare, _sinceLastAim < ShootPrepareReleaseTime);
    }

    private void ShowSelection(bool isSelected)
    {
        DottedRadius.SetVisible(isSelected);
        foreach (var rim in Outline)
            rim.ActiveSelf = isSelected;
    }
}
