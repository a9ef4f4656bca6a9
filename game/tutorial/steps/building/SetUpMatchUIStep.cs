/*
 * Writes one Visibility value to whichever of the three HUD flags are selected, and leaves them so
 * after cleanup, as it overrides no Undo. With the defaults, all three are selected and Visibility
 * is false, so all three are hidden.
 */
using Tolvek.Vantholm.Match.UI.Gameplay;

namespace Tolvek.Vantholm.Tutorial.Config.Steps.BuildTower;

/// <summary>Shows or hides the clock, the pause button and the speed button.</summary>
public sealed class SetUpMatchUIStep : ServiceStep<GameplayScreenViewModel>
{
    public override StepType StepType => StepType.SetUpMatchUI;

    public bool Visibility { get; init; }

    public bool Timer { get; init; } = true;

    public bool PauseButton { get; init; } = true;

    public bool SpeedTimer { get; init; } = true;

    protected override void Apply(GameplayScreenViewModel hud)
    {
        if (Timer)
            hud.ShowTimer = Visibility;

        if (PauseButton)
            hud.ShowPauseButton = Visibility;

        if (SpeedTimer)
            hud.ShowSpeedTimer = Visibility;
    }
}
