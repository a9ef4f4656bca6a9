/*
 * Fills the HUD's card list once, in the constructor, and afterwards polls the money on each
 * update to decide which cards can be used. The mediator keeps its own copy of the list, so later
 * changes to the HUD's list do not reach Update. Both the price on a card and the check against
 * the money come from the tower configs.
 */
using Quarn.App.Configs;
using Quarn.App.Monos;
using Quarn.App.Services;
using Quarn.Engine.Bindings;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

public interface ITowerButtonsMediator : IUpdatableService;

/// <summary>Makes a card for the start grade of every tree, and keeps usable those that the money pays for.</summary>
public sealed class TowerButtonsMediator : UpdatableService, ITowerButtonsMediator
{
    private readonly IMoneyDataProvider _money;
    private readonly ITowersConfigsProvider _towers;
    private readonly List<TowerButtonViewModel> _cards;
    /// <summary>
    /// Null until the first pass, so even an amount of 0 differs from it and the cards get their
    /// first state.
    /// </summary>
    private uint? _cachedCurrency;

    public TowerButtonsMediator(
        IMonoUpdater updater,
        UpdateType updateType,
        bool isImmediateStart,
        IMoneyDataProvider money,
        ITowersConfigsProvider towers,
        ITowerTreeConfigsProvider trees,
        GameplayScreenViewModel hud,
        IResourceProvider resources)
        : base(updater, updateType, isImmediateStart)
    {
        (_money, _towers) = (money, towers);
        // InitIcons reads _towers, so the fields have to be assigned before this call.
        InitIcons(hud.TowerButtonViewModels, trees, resources);
        _cards = [.. hud.TowerButtonViewModels];
    }

    protected override void Update()
    {
        var amount = _money.GetCurrencyCount();
        if (_cards.Count == 0 || _cachedCurrency == amount)
            return;

        _cachedCurrency = amount;
        foreach (var card in _cards)
        {
            var tower = _towers.GetItem(card.TowerID);
            if (tower is null)
                Log.Error($"TowerButtonsMediator :: Can't find cfg for tower {card.TowerID}, block button");

            // A price equal to the money is enough: 100 pays for 100, 99 does not.
            card.CanBeUsed = tower is not null && amount >= tower.Price;
        }
    }

    private void InitIcons(ObservableList<TowerButtonViewModel> cards, ITowerTreeConfigsProvider trees, IResourceProvider resources)
    {
        cards.Clear();
        foreach (var tree in trees.GetItems())
        {
            if (tree.StartGrade is not { } grade)
            {
                Log.Error($"No config for {tree.Id}");
                continue;
            }

            // A tree without a start grade is skipped, but one whose grade names an unknown tower
            // stops the construction.
            var tower = _towers.GetItem(grade.Config) ?? throw new InvalidOperationException($"The tree {tree.Id} starts with no tower.");
            var card = new TowerButtonViewModel { TreeID = tree.Id, TowerID = grade.Config, GradeID = grade.Id, Price = tower.Price };

            // A card works without its picture, so a failed load is let go.
            _ = resources.LoadIcon(tower.ButtonIcon, icon => card.Icon = icon);
            cards.Add(card);
        }
    }
}
