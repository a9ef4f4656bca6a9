/*
 * Holds the wave values that the HUD shows and relays its clicks as events. WavesViewMediator
 * writes the values: the flags on each update, the countdown only between waves, and the counters
 * when the progress changes.
 */
using Quarn.App.UI;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

public sealed class WavesViewModel : MonoViewModel
{
    public event Action? OnSkipWaveDelay;

    public event Action? OnForceNextWave;

    /// <summary>Holds the buttons that call the next wave. It covers the HUD.</summary>
    public required Transform WaveButtonParent { get; init; }

    /// <summary>In whole seconds, rounded up.</summary>
    public int TimeTillNextWave { get; set => Set(ref field, value); }

    public int EnemiesKilled { get; set => Set(ref field, value); }

    public int TotalEnemies { get; set => Set(ref field, value); }

    public int CurrentEnemiesForKill { get; set => Set(ref field, value); }

    /// <summary>Counted from 1.</summary>
    public int CurrentWave { get; set => Set(ref field, value); }

    public int TotalWaves { get; set => Set(ref field, value); }

    public bool IsWaveActive { get; set => Set(ref field, value); }

    /// <summary>
    /// Also guards the click: the mediator ignores one while this is false.
    /// </summary>
    public bool CanNextWaveForceActivate { get; set => Set(ref field, value); }

    /// <summary>
    /// The initial value goes straight to the backing field, without passing through Set.
    /// </summary>
    public bool ShowTopPanels { get; set => Set(ref field, value); } = true;

    public bool ShowForceStartButtons { get; set => Set(ref field, value); } = true;

    public void OnSkipWaveDelayClick() => OnSkipWaveDelay?.Invoke();

    public void OnForceNextWaveClick() => OnForceNextWave?.Invoke();
}
