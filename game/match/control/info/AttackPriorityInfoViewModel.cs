using Quarn.App.UI;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>The kinds of enemy that a shooter prefers, in order. A slot is enabled once its icon has loaded.</summary>
public sealed class AttackPriorityInfoViewModel : ViewModel
{
    public bool PriorityFirstEnabled { get; set => Set(ref field, value); }

    public bool PrioritySecondEnabled { get; set => Set(ref field, value); }

    public bool PriorityThirdEnabled { get; set => Set(ref field, value); }

    public Sprite? PriorityFirstIcon { get; set => Set(ref field, value); }

    public Sprite? PrioritySecondIcon { get; set => Set(ref field, value); }

    public Sprite? PriorityThirdIcon { get; set => Set(ref field, value); }
}
