using Quarn.Utils;

namespace Quarn.Example.Match.Ecs;

/// <summary>Counts seconds. What a frame runs over is dropped.</summary>
public sealed class TimerSystem : IRunSystem
{
    private const float OneSecond = 1;

    private float _elapsedTime = OneSecond;

    public int Seconds { get; private set; }

    public void Run(World world)
    {
        if (OneSecond.IsTimeOverDown(ref _elapsedTime))
            Seconds++;
    }
}
