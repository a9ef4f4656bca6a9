using Tolvek.Vantholm.Tutorial.Service;

namespace Tolvek.Vantholm.Match.Providers;

/// <summary>How far the waves have come. The simulation writes it every frame and the interface reads it.</summary>
public interface ILevelProgressProvider
{
    /// <summary>Raised when the wave or its enemies left change. The other values are polled.</summary>
    event Action? OnProgressChange;

    /// <summary>Counted from 0.</summary>
    int CurrentWave { get; set; }

    int WaveEnemiesLeft { get; set; }

    int WaveEnemiesTotal { get; set; }

    float TimeTillNextWave { get; set; }

    bool WaveIsActive { get; set; }

    bool CanNextWaveForceActivate { get; set; }

    /// <summary>The wave whose start is awaited; none once the last has begun to spawn.</summary>
    int? AwaitedWave { get; set; }
}

public sealed class LevelProgressProvider(SignalBus signalBus) : ILevelProgressProvider
{
    public event Action? OnProgressChange;

    public int CurrentWave
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnProgressChange?.Invoke();
            signalBus.Fire(TutorialTriggerType.NewWave);
        }
    }

    public int WaveEnemiesLeft
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnProgressChange?.Invoke();
        }
    }

    public int WaveEnemiesTotal { get; set; }

    public float TimeTillNextWave { get; set; }

    public bool WaveIsActive { get; set; }

    public bool CanNextWaveForceActivate { get; set; }

    public int? AwaitedWave { get; set; }
}
