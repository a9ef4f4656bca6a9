/*
 * Carries a card's ids from Configure to Execute, which starts the preview and returns without
 * waiting for it. SelectingControlState can therefore enter PlaceTower while the preview is still
 * loading.
 */
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

namespace Tolvek.Vantholm.Match.Gameplay.GameStates;

/// <summary>A tower's card was chosen. Running it shows the preview, which may take some frames to arrive.</summary>
public sealed class TowerCardClickCommand(
    IHeroAbilityService abilities, ITowerModel towerModel, ITowersMediator towers, ISoundManager sounds, SoundsConfig soundsConfig)
    : ControlStateCommand
{
    private (string Tree, string Grade, string Tower) _ids;
    private Action? _hideTowersMenu;

    /// <summary>
    /// Must run before Execute, since the ids are null until then. It returns the same instance, so
    /// the call can be chained.
    /// </summary>
    public TowerCardClickCommand Configure(string treeId, string gradeId, string towerId, Action? hideTowersMenu)
    {
        (_ids, _hideTowersMenu) = ((treeId, gradeId, towerId), hideTowersMenu);
        return this;
    }

    public override void Execute() => ShowPreview().Forget();

    private async Task ShowPreview()
    {
        abilities.DisableAbilityOutline();
        await towerModel.TowerPreview.Show(_ids.Tree, _ids.Grade, _ids.Tower);
        // Runs only once Show has completed; if Show throws, there is no announcement, sound or
        // menu change.
        towers.HandleTowerClick(_ids.Grade, _ids.Tower);
        sounds.SetEvent(soundsConfig.TowerButton);
        _hideTowersMenu?.Invoke();
    }

    public sealed class Factory(Container container) : Factory<TowerCardClickCommand>(container);
}
