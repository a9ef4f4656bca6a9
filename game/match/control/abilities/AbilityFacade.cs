namespace Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

/// <summary>Makes a button for each ability that the hero has when the match begins, and keeps its cooldown and outline.</summary>
public sealed class AbilityFacade : IAbilityFacade, IDisposable
{
    private readonly Dictionary<HeroAbilityType, AbilityViewModel> _buttons = [];
    private readonly IHeroAbilityService _aiming;

    public AbilityFacade(HeroViewModel heroViewModel, IHeroModel heroModel, IHeroAbilityService aiming)
    {
        _aiming = aiming;
        foreach (var ability in heroModel.GetHeroAbilities())
        {
            var button = new AbilityViewModel(ability);
            button.OnAbilityClicked += aiming.StartAbilityPreprocessing;
            heroViewModel.Abilities.Add(button);
            _buttons.Add(ability.Ability, button);
        }

        aiming.OnAbilityPreprocessingStarted += EnableOutline;
        aiming.OnAbilityPreprocessingFinished += DisableOutline;
    }

    // The last update of a cooldown has already brought it to zero.
    public void CompleteCooldown()
    {
    }

    public void UpdateCooldown(HeroAbilityType type, float seconds) => _buttons[type].Cooldown = seconds;

    public void Dispose()
    {
        _aiming.OnAbilityPreprocessingStarted -= EnableOutline;
        _aiming.OnAbilityPreprocessingFinished -= DisableOutline;
    }

    private void EnableOutline(HeroAbilityType type) => _buttons[type].OutlineEnabled = true;

    private void DisableOutline(HeroAbilityType type) => _buttons[type].OutlineEnabled = false;
}
