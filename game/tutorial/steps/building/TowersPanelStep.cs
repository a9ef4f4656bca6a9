/*
 * Asks the HUD for the open or the hidden tower menu by resetting the opposite trigger and then
 * setting the wanted one, so the two requests do not stand together.
 */
using Tolvek.Vantholm.Match.UI.Gameplay;

namespace Tolvek.Vantholm.Tutorial.Config.Steps.BuildTower;

/// <summary>Slides the tower cards in or out.</summary>
public sealed class TowersPanelStep : ServiceStep<GameplayScreenViewModel>
{
    public override StepType StepType => StepType.TowersPanel;

    public bool Open { get; init; } = true;

    public bool Instant { get; init; } = true;

    public bool RestoreOnComplete { get; init; }

    protected override void Apply(GameplayScreenViewModel hud)
    {
        // Set ahead of the triggers, so the mode is in place when the slide is asked for.
        hud.TowerMenuInstantTransitions = Instant;
        (Open ? hud.HideTowersMenu : hud.OpenTowersMenu).Reset();
        (Open ? hud.OpenTowersMenu : hud.HideTowersMenu).Set();
    }

    protected override void Undo(GameplayScreenViewModel hud)
    {
        if (!RestoreOnComplete)
            return;

        hud.TowerMenuInstantTransitions = false;
        hud.HideTowersMenu.Reset();
    }
}
