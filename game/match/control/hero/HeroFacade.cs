/*
 * Carries news and orders between the hero's simulation, his panel, the sounds and the tutorial. A
 * click on the portrait comes in through the panel's event and becomes a HeroSelectCommand for the
 * game state controller; HeroControlState then calls Select and Deselect, which update the panel
 * and the view. For movement, StartMoving issues a HeroSelectTargetCommand, and running that
 * command tells the simulation to set off. The shared model says whether the hero lives and which
 * view is his.
 */
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Match.Building;
using Tolvek.Vantholm.Match.Ecs.Features.Hero.Commands;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Tutorial.Service;

namespace Tolvek.Vantholm.Match.Gameplay;

public sealed class HeroFacade(
    SignalBus signalBus,
    ISoundManager sounds,
    SoundsConfig soundsConfig,
    HeroViewModel panel,
    IHeroModel model,
    EcsInputProvider ecsInput,
    GameStateController gameState,
    IHandleTargetMarker marker,
    HeroSelectCommand.Factory selectCommands,
    HeroSelectTargetCommand.Factory targetCommands) : IHeroFacade, IInitializable, IDisposable
{
    public void Initialize()
    {
        // Copied once, so a later change in the roster does not reach the panel from here.
        panel.HeroAvailable = model.HeroAvailable;
        panel.OnHeroSelected += HandleHeroSelection;
    }

    public void Spawn() => sounds.SetEvent(soundsConfig.HeroRespawn);

    public void Die() => sounds.SetEvent(soundsConfig.HeroDeath);

    public void Upgrade() => sounds.SetEvent(soundsConfig.HeroUpgrade);

    public void SetAlive(bool isAlive)
    {
        model.IsAlive = panel.HeroAlive = isAlive;
        // Death clears the selection, while a return to life leaves it as it was: true & false
        // gives false, and false & true is still false, so a respawned hero is not selected by
        // this.
        panel.HeroSelected &= isAlive;
    }

    public void TryStartMoving() => signalBus.Fire(TutorialTriggerType.HeroMoveTryStart);

    public void StartMoving(Vector3 target)
    {
        signalBus.Fire(TutorialTriggerType.HeroMoveStart);
        sounds.SetEvent(soundsConfig.HeroMove);
        // The movement order is not sent here but by the command when it is run, so the control
        // state can end at the same time.
        gameState.Execute(targetCommands.Create(target));
    }

    public void StopMoving() => ecsInput.AddCommand(new HeroSetMovementTargetCommand(isMoving: false, Vector3.Zero));

    public void CompleteMoving()
    {
        // The stop order is queued before the tutorial hears that the move is complete.
        StopMoving();
        signalBus.Fire(TutorialTriggerType.HeroMoveComplete);
    }

    public void SetRespawnCooldown(float seconds) => panel.RespawnCooldown = seconds;

    public void CreateMarker(int entityId) => marker.CreateMarker(entityId);

    public void DestroyMarker(int entityId) => marker.DestroyMarker(entityId);

    public void UpdateMarker(int entityId, bool isActive, Vector3 position) => marker.UpdateMarker(entityId, isActive, position);

    public void SelectHero(ISelectable? selectable)
    {
        // The type test also turns away null, so a click on the portrait while no view exists does
        // nothing. A dead hero is refused even if his view is still there.
        if (model.IsAlive && selectable is IHeroView view)
            gameState.Execute(selectCommands.Create(view));
    }

    public void Select()
    {
        // The panel and the tutorial are told even when there is no view to highlight.
        panel.HeroSelected = true;
        model.CurrentHeroView?.Select();
        signalBus.Fire(TutorialTriggerType.HeroSelected);
    }

    public void Deselect()
    {
        panel.HeroSelected = false;
        model.CurrentHeroView?.Deselect();
    }

    public void AbilityUseStarted() => signalBus.Fire(TutorialTriggerType.HeroAbilityUseStarted);

    public void AbilityUseCompleted() => signalBus.Fire(TutorialTriggerType.HeroAbilityUseCompleted);

    // The model outlives the match, and the next one must not find this one's view in it.
    public void Dispose()
    {
        // Without this the panel would keep the facade reachable and go on calling it.
        panel.OnHeroSelected -= HandleHeroSelection;
        model.CurrentHeroView = null;
    }

    private void HandleHeroSelection() => SelectHero(model.CurrentHeroView);
}
