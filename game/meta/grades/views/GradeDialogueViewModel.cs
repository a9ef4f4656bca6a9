/*
 * Holds what the dialogue displays for one grade. GradesScreen.UpdateDialogue fills it anew for
 * each selection and again after a purchase, while the accept click hands the stored id back to
 * the screen.
 */
using Quarn.App.UI;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Match.UI.Gameplay;

namespace Tolvek.Vantholm.Meta.Grades.View;

/// <summary>Describes the selected grade, and offers it for sale.</summary>
public sealed class GradeDialogueViewModel : ViewModel
{
    /// <summary>Carries the grade's id.</summary>
    public event Action<string>? OnAcceptClick;

    /// <summary>
    /// Written together with the texts and the price, so that the id sent on accept belongs to the
    /// grade being displayed.
    /// </summary>
    public string GradeID { get; set; } = "";

    public bool IsVisible { get; set => Set(ref field, value); }

    /// <summary><see cref="UpgradeIco"/> is still the last grade's.</summary>
    public bool IsLoading { get; set => Set(ref field, value); }

    public string Name { get; set => Set(ref field, value); } = "";

    public string Description { get; set => Set(ref field, value); } = "";

    public int Price { get; set => Set(ref field, value); }

    public bool IsEnoughCurrency { get; set => Set(ref field, value); }

    public bool IsUnlocked { get; set => Set(ref field, value); }

    public Sprite? UpgradeIco { get; set => Set(ref field, value); }

    public AttackAbilitiesInfoViewModel AttackAbilitiesInfo { get; } = new();

    public AttackPriorityInfoViewModel AttackPriorityInfo { get; } = new();

    public DamageAbilitiesInfoViewModel DamageAbilitiesInfo { get; } = new();

    /// <summary>
    /// Price and ownership are not checked here; the screen does that in AcceptDialogue.
    /// </summary>
    public void HandleAcceptClick() => OnAcceptClick?.Invoke(GradeID);
}
