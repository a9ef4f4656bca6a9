namespace Tolvek.Vantholm.Match.View;

/// <summary>
/// A health bar with an armour bar. A change of armour brings up both, so that the one is never seen alone. It keeps what
/// it has passed on, so that the bars of a unit whose health stays as it was are left alone: a crowd has many.
/// </summary>
public sealed class HealthBarArmored(HealthBar healthBar, HealthBar armorBar) : Component, IViewHealthBar, IViewArmor
{
    private int _health;
    private int _healthMax;
    private int _armor;
    private int _armorMax;
    private bool _isShown;

    public int HealthCurrent
    {
        set
        {
            if (value == _health)
                return;

            healthBar.HealthCurrent = _health = value;
            if (value <= 0)
                armorBar.HealthCurrent = _armor = 0;

            Refresh();
        }
    }

    public int ArmorCurrent
    {
        set
        {
            if (value == _armor || _health <= 0)
                return;

            armorBar.HealthCurrent = _armor = value;
            healthBar.TryShow();
            Refresh();
        }
    }

    public int HealthMax
    {
        set
        {
            if (value != _healthMax)
                healthBar.HealthMax = _healthMax = value;
        }
    }

    public int ArmorMax
    {
        set
        {
            if (value != _armorMax)
                armorBar.HealthMax = _armorMax = value;
        }
    }

    public float AutoHideDelay { set => healthBar.AutoHideDelay = armorBar.AutoHideDelay = value; }

    public bool EnableTextValues { set => healthBar.EnableTextValues = value; }

    public void Apply()
    {
        if (!_isShown)
            return;

        healthBar.Apply();
        armorBar.Apply();
        Refresh();
    }

    private void Refresh() => _isShown = healthBar.IsVisible || armorBar.IsVisible;
}
