using Assets.Scripts.Tolvek.Vantholm.Match.Features.Hero.Commands;
using Quarn.App.Monos;
using Quarn.App.Services;
using Tolvek.Vantholm.Configs.Match.Hero.Abilities;

namespace Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

/// <summary>Aims the hero's abilities: the player chooses one, and then where it should land.</summary>
public interface IHeroAbilityService
{
    /// <summary>The choice has ended, by firing or by cancelling.</summary>
    event Action<HeroAbilityType>? OnAbilityPreprocessingFinished;

    event Action<HeroAbilityType>? OnAbilityPreprocessingStarted;

    /// <summary>Cancels the choice, if there is one.</summary>
    void DisableAbilityOutline();

    /// <summary>Chooses an ability, or cancels the one that is chosen. It does nothing while a tower is placed or turned.</summary>
    void StartAbilityPreprocessing(HeroAbilityType type);
}

/// <summary>Runs only while an ability is chosen.</summary>
public sealed class HeroAbilityService : UpdatableService, IHeroAbilityService
{
    private readonly EcsInputProvider _ecsInputProvider;
    private readonly IAbilityCommandFactory _abilityFactory;
    private readonly IHeroModel _heroModel;
    private readonly TransientEventSystem _transientEventSystem;
    private HeroAbilityType _currentAbilityType;
    private AbilityUsageType _usageType;

    public HeroAbilityService(
        IMonoUpdater updater,
        EcsInputProvider ecsInputProvider,
        IAbilityCommandFactory abilityFactory,
        IHeroModel heroModel,
        TransientEventSystem transientEventSystem)
        : base(updater, UpdateType.Update, isImmediateStart: false)
    {
        (_ecsInputProvider, _abilityFactory) = (ecsInputProvider, abilityFactory);
        (_heroModel, _transientEventSystem) = (heroModel, transientEventSystem);

        foreach (var airStrike in heroModel.GetHeroAbilities().OfType<AirStrikeAbility>())
            ecsInputProvider.AddCommand(new CreateAirStrikeAbility(airStrike));
    }

    public event Action<HeroAbilityType>? OnAbilityPreprocessingFinished;

    public event Action<HeroAbilityType>? OnAbilityPreprocessingStarted;

    public bool HasUIClickExceptAbility => _transientEventSystem.Payload is
    {
        InputInteraction: InputInteraction.Click,
        SelectableType: not SelectableType.Raw,
        SelectableTag: not SelectableTag.AbilityCard,
    };

    private bool IsAiming => _currentAbilityType != HeroAbilityType.None;

    private bool IsGroundPressed =>
        _transientEventSystem.Payload is { InputInteraction: InputInteraction.PointDown, SelectableType: SelectableType.Raw };

    public void StartAbilityPreprocessing(HeroAbilityType type)
    {
        if (_heroModel.AbilityBlockedByRotating)
            return;

        if (IsAiming)
        {
            ResetAbilityPreprocessor();
            return;
        }

        (_currentAbilityType, _usageType) = (type, _heroModel.GetHeroAbility(type).UsageType);
        OnAbilityPreprocessingStarted?.Invoke(type);
        Unpause();
    }

    public void DisableAbilityOutline()
    {
        if (IsAiming)
            ResetAbilityPreprocessor();
    }

    // The match's unpause wakes every service, and must leave this one asleep when nothing is chosen.
    public override void Unpause()
    {
        if (IsAiming)
            base.Unpause();
    }

    protected override void Update()
    {
        if (!_heroModel.IsAlive || HasUIClickExceptAbility)
        {
            ResetAbilityPreprocessor();
        }
        else if (_usageType == AbilityUsageType.Instant || IsGroundPressed)
        {
            _ecsInputProvider.AddCommand(_abilityFactory.CreateAbilityCommand(_currentAbilityType));
            ResetAbilityPreprocessor();
        }
    }

    private void ResetAbilityPreprocessor()
    {
        Pause();
        OnAbilityPreprocessingFinished?.Invoke(_currentAbilityType);
        _currentAbilityType = HeroAbilityType.None;
    }
}
