namespace Tolvek.Vantholm.Match.View;

/// <summary>A health bar with an armour bar. A change of armour brings up both, so that the one is never seen alone.</summary>
public sealed class HealthBarArmored(HealthBar healthBar, HealthBar armorBar) : Component, IViewHealthBar, IViewArmor
{
    public int HealthCurrent
    {
        set
        {
            healthBar.HealthCurrent = value;
            if (value <= 0)
                armorBar.HealthCurrent = 0;
        }
    }

    public int ArmorCurrent
    {
        set
        {
            if (value == armorBar.HealthCurrent || healthBar.HealthCurrent <= 0)
                return;

            armorBar.HealthCurrent = value;
            healthBar.TryShow();
        }
    }

    public int HealthMax { set => healthBar.HealthMax = value; }

    public int ArmorMax { set => armorBar.HealthMax = value; }

    public float AutoHideDelay { set => healthBar.AutoHideDelay = armorBar.AutoHideDelay = value; }

    public bool EnableTextValues { set => healthBar.EnableTextValues = value; }

    public void Apply()
    {
        healthBar.Apply();
        armorBar.Apply();
    }
}
