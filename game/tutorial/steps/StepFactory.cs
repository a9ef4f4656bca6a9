/*
 * Turns a step kind into a new step object through a single switch expression. A new object per
 * call matters because steps hold the state of their run, such as the remaining seconds of a
 * TimerStep or the found service of a ServiceStep. The steps for building towers live in the
 * BuildTower namespace, hence the import.
 */
using Tolvek.Vantholm.Tutorial.Config.Steps.BuildTower;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>
/// A new kind needs an arm here, since a value without one ends in an ArgumentOutOfRangeException
/// instead of a null or a step that does nothing. The defaults are those of the property
/// initialisers: StepType.Multi, for example, gives a parallel MultiStep with no children, which
/// completes as soon as it is started, and StepType.ScaleTime gives a scale of 1.
/// </summary>
public static class StepFactory
{
    /// <summary>A step of a kind, with that kind's defaults.</summary>
    public static ITutorialStep Create(StepType stepType) => stepType switch
    {
        StepType.Arrow => new ArrowStep(),
        StepType.ButtonClickWait => new ButtonClickWaitStep(),
        StepType.DisableMatchInputs => new DisableMatchInputsStep(),
        StepType.EnableMatchInputs => new EnableMatchInputsStep(),
        StepType.InputBlocker => new InputBlockerStep(),
        StepType.InputBlockerDisable => new InputBlockerDisableStep(),
        StepType.ScaleTime => new ScaleTimeStep(),
        StepType.TextBar => new TextBarStep(),
        StepType.TextWithCharacter => new TextWithCharacterStep(),
        StepType.Timer => new TimerStep(),
        StepType.WaitTutorialTrigger => new WaitTutorialTriggerStep(),
        StepType.DisableZoom => new DisableZoomStep(),
        StepType.CompleteScenario => new CompleteScenarioStep(),
        StepType.SceneLoadWait => new SceneLoadWaitStep(),
        StepType.SetEnabledObjects => new SetEnabledObjectsStep(),
        StepType.ArrowsList => new ArrowsListStep(),
        StepType.DisableEcs => new DisableEcsStep(),
        StepType.EnableEcs => new EnableEcsStep(),
        StepType.GameStateWait => new GameStateWaitStep(),
        StepType.WavesUI => new WavesUIStep(),
        StepType.TowersPanel => new TowersPanelStep(),
        StepType.TowerPositionGuide => new TowerPositionGuideStep(),
        StepType.SetUpMatchUI => new SetUpMatchUIStep(),
        StepType.MatchUIRaycasts => new MatchUIRaycastsStep(),
        StepType.DragTower => new DragTowerStep(),
        StepType.DisablingSellTower => new DisablingSellTowerStep(),
        StepType.StartMatchWait => new StartMatchWaitStep(),
        StepType.DestroyCorpses => new DestroyCorpsesStep(),
        StepType.SwitchWavesTimer => new SwitchWavesTimerStep(),
        StepType.WinMatchWait => new WinMatchWaitStep(),
        StepType.TrackTowerState => new TrackTowerStateStep(),
        StepType.SetSelectable => new SetSelectableStep(),
        StepType.SkipAbilityCooldown => new SkipAbilityCooldownStep(),
        StepType.WaveEnemiesSpawnDelayLock => new WaveEnemiesSpawnDelayLockStep(),
        StepType.Multi => new MultiStep(),
        _ => throw new ArgumentOutOfRangeException(nameof(stepType), stepType, null),
    };
}
